/*
 * Ends a tutorial by its number: DeactivatePanel checks whether it may close, and Release finishes
 * the job half a second later. Until then isClosing turns further calls away.
 */
namespace Lumbrae.Game.Shell;

/// <summary>Closes a tutorial panel and frees what it had locked. It sits on a child of the panel, whose second child is the banner.</summary>
public sealed class CloseActivePanel : Component
{
    private const float Seconds = 0.5f;

    public Node parentGO = null!;

    private bool isClosing;

    public void DeactivatePanel(int tutorialNo)
    {
        if (isClosing)
            return;
        switch (tutorialNo)
        {
            // When a guard fails no case matches, so the call changes nothing and may be repeated.
            case 1 when GameManager.instance.userInteractionEnabled:
                RestHand();
                Release(hidesPanel: false, nextPanel: null);
                break;
            case 2:
                RestHand();
                Release(hidesPanel: true, nextPanel: null);
                break;
            case 3 when parentGO.Get<Tutorial3>() is { part2active: true }:
                AnalyticExtension.LogTutorialComplete();
                Release(hidesPanel: true, ExtraWordsWindow.instance.ExtraWordsPanel);
                break;
        }
    }

    /// <summary>
    /// The swing's two halves start each other, so it ends only when the tweens are stopped.
    /// </summary>
    private static void RestHand()
    {
        GameManager.instance.hand.StopTweens();
        GameManager.instance.hand.Scaled(1);
    }

    private void Release(bool hidesPanel, Node? nextPanel)
    {
        isClosing = true;
        // The banner shrinks for exactly the delay below, so the panel goes only once it is gone.
        if (hidesPanel)
            Node.Parent!.Children[1].ScaleTo(0, Seconds, Ease.InBack);
        CallLater(
            Seconds,
            () =>
            {
                MessageDialog.instance.activePanel = nextPanel;
                // A panel that stays keeps its state, so one already hidden is not shown again.
                parentGO.Active &= !hidesPanel;
                GameManager.instance.IsTutorialActive = isClosing = false;
            }
        );
    }
}
