/*
 * Each enabling starts a fresh wait of Patience seconds, after which the timeout text appears and
 * Cancel begins to work; before that, Cancel returns at once.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A full-screen wait that the player may give up after a time.</summary>
public sealed class LoadingScreen : Component
{
    private const float Patience = 30;

    public Label timeOutText = null!;
    public bool cancelActive;

    public void Cancel()
    {
        if (!cancelActive)
            return;
        // Giving up must unlock input here, since hiding the node does not do so.
        GameManager.instance.userInteractionEnabled = true;
        Reset();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        // Clears the text and flag that an earlier showing may have left, so that cancelling is
        // again refused at first.
        Reset();
        StartRoutine(AllowCancelLater());
    }

    private void Reset()
    {
        StopRoutines();
        cancelActive = timeOutText.Node.Active = false;
    }

    private IEnumerator<Wait> AllowCancelLater()
    {
        yield return Wait.Seconds(Patience);
        timeOutText.FontSize = Localization.LanguageCode == LanguageCodes.Arabic ? 55 : 72;
        cancelActive = timeOutText.Node.Active = true;
    }
}
