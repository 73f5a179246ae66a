/*
 * Answers the back key by closing what is open before leaving the screen. OnBackKey ignores the
 * key while input is locked, a tutorial runs or a round is ending; then it tries the dialog's
 * active panel, the side menu and the shown dialog in that order, one per press. With none of them
 * open, LeaveScreen acts on the screen itself.
 */
namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    private void OnBackKey()
    {
        if (!userInteractionEnabled || IsTutorialActive || IsRoundEnding)
            return;
        var dialog = MessageDialog.instance;
        if (dialog.activePanel is not null)
            dialog.CloseActivePanel();
        else if (Header.instance.menuOpen)
            MenuPanel.instance.HideMenuPanel();
        else if (dialog.isShown)
            dialog.Cancelled();
        else
            LeaveScreen(Header.instance, dialog);
    }

    private static void LeaveScreen(Header header, MessageDialog dialog)
    {
        // Goes by ShownState, not menuState, so the map reached from the board counts as Level and
        // leads to the main menu.
        switch (header.ShownState)
        {
            case Header.MenuState.Main:
                dialog.Ask(MessageDialog.MessageDialogType.Quit, "EXITGAMETITLE", "EXITGAME");
                break;
            case Header.MenuState.Level:
                header.LevelSelectBackButtonClicked();
                break;
            case Header.MenuState.Game or Header.MenuState.DailyGame:
                dialog.Ask(MessageDialog.MessageDialogType.Quit, "RETURNTOMENUTITLE", "RETURNTOMENU");
                break;
            case Header.MenuState.DailyLevel:
                header.DailyLevelSelectBackButtonClicked();
                break;
            case Header.MenuState.DailyPuzzle:
                header.DailyPuzzleSelectBackButtonClicked();
                break;
        }
    }
}
