/*
 * Starts the social network and reports the game's activation to it, at once if it is already
 * initialized and otherwise from InitCallback.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    private static void StartFacebook()
    {
        if (FacebookManager.IsInitialized)
            FacebookManager.Network.ReportActivation();
        else
            FacebookManager.Network.Initialize(InitCallback, OnHideVesk);
    }

    private static void InitCallback()
    {
        // Tested again because the network calls back whether or not the initialization worked.
        if (FacebookManager.IsInitialized)
            FacebookManager.Network.ReportActivation();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    /// <summary>Game time stands still while one of Facebook's dialogs covers the game.</summary>
    private static void OnHideVesk(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;
}
