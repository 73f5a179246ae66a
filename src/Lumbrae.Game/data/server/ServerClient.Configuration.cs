/*
 * Applies what a new session brings: first the server's configuration list, then the version check
 * against the remote configuration. Each method ends with PullCredits whatever its checks found,
 * so opening a session calls it twice.
 */
namespace Lumbrae.Game.Data;

// What the server and the remote configuration tell the game at a login.
public static partial class ServerClient
{
    public static void InitUserConfig(List<LoginConfiguration> list)
    {
        if (ServerBounds.Fits(list.Count, ServerBounds.ConfigurationEntries, "configuration entries"))
        {
            User.configuration = list;
            ServerConfiguration.ApplyAll(list);
        }
        PullCredits();
    }

    /// <summary>Checks the app's version against the least that the remote configuration allows.</summary>
    public static void InitUserRemoteConfig()
    {
        var (minimum, final) = (FirebaseRemoteManage.min_version_remote, FirebaseRemoteManage.final_version_remote);
        var installed = Device.Facts.AppVersion;
        if (string.IsNullOrEmpty(minimum))
        {
            Log.Info("FirebaseRemote isNull ");
        }
        else if (ThreePartVersion(minimum) is { } least && ThreePartVersion(installed) is { } version)
        {
            // The parts compare as numbers, so 2.9.0 is below 2.10.0. Equal versions pass.
            if (version < least)
                Game.forceUpdateIsOpen = true;
            else
                Log.Info("Required version installed.");
        }
        if (string.IsNullOrEmpty(final))
        {
            Log.Info("FirebaseRemote isNull ");
        }
        else
        {
            Log.Info("FINAL VERSION = " + final);
            Log.Info("USER VERSION FINAL = " + installed);
        }
        PullCredits();
    }

    private static Version? ThreePartVersion(string text) =>
        Version.TryParse(text, out var version) && version is { Build: >= 0, Revision: < 0 } ? version : null;
}
