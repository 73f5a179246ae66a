/*
 * Replaces the menu's play button with a copy of its own and points the hand at it. OnStart
 * shrinks the real button and sets up the copy; a press undoes that through EndTutorial and is
 * then passed on to GameManager.
 */
namespace Lumbrae.Game.Shell;

/// <summary>On an installation's first start, dims the main menu but for a copy of its play button.</summary>
public sealed class Tutorial0 : Component
{
    public static Tutorial0 instance = null!;

    public Graphic bg = null!;
    public Button playButton = null!;
    public CloseActivePanel closer = null!;

    public void OnPlayButtonClicked()
    {
        if (!GameManager.instance.userInteractionEnabled)
            return;
        EndTutorial();
        // EndTutorial leaves IsTutorialActive set; the closer clears it after its delay.
        closer.DeactivatePanel(1);
        GameManager.instance.OnPlayButtonClicked();
    }

    public void EndTutorial()
    {
        var manager = GameManager.instance;
        manager.playButton.ScaleTo(1, 0.5f, Ease.OutBack);
        manager.HideHand();
        playButton.Node.Active = Node.Active = false;
        MessageDialog.instance.activePanel = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var manager = GameManager.instance;
        manager.playButton.ScaleTo(0, 0.5f, Ease.OutBack);
        // Text and size are taken from the real button, while ShowHandIcon has set the position.
        playButton.Label().Text = manager.playButton.Label().Text;
        playButton.Node.Size = manager.playButton.Node.Size;
        manager.PointAt(playButton, offset: new(250, -30), rot: 25);
    }
}
