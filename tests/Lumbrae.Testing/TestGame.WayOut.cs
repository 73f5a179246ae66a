namespace Lumbrae.Testing;

// Getting on from wherever the game stands, with nothing but the pointer and Escape.
public sealed partial class TestGame
{
    /// <summary>The controls that lead out of a window or a screen, by name, the gentlest first.</summary>
    private static readonly string[] Exits = ["Dismiss", "Close", "Behind menu", "NextLevel", "Home", "Back"];

    /// <summary>The controls that a press would reach now, without scrolling.</summary>
    public List<Control> Pressable => [.. ControlsUnder(App.Stage.Root).Where(IsPressable)];

    /// <summary>Closes and leaves whatever there is, until the play button can be pressed.</summary>
    public TestGame ReturnToMenu() =>
        GetOnUntil(
            "the main menu",
            () => State == Header.MenuState.Main && IsPressable(GameManager.instance.playButton),
            leavesScreens: true
        );

    /// <summary>Sits through the level's end, ads and tutorials, until the board takes a drag.</summary>
    public TestGame ReachBoard() =>
        GetOnUntil(
            "the board",
            () =>
                !App.IsPaused
                && Board.IsOpen
                && App.Stage.HitTest(Board.cellIndexToScreenPoint(default))?.GetAbove<IPointerHandler>() == Board
        );

    /// <summary>Finds every listed word, through whatever interrupts that, and returns after the last.</summary>
    public TestGame SolveLevel()
    {
        do Find(ReachBoard().WordsLeft[0]);
        while (WordsLeft is not []);
        return this;
    }

    /// <summary>Fails unless a player can get from here to the main menu, use Escape there, and start a level.</summary>
    public TestGame ProvePlayable()
    {
        // The main menu may open a window of its own, a moment after it appears.
        ReturnToMenu().Advance(1.5f);
        ReturnToMenu().AdvanceUntil(() => GameManager.instance.userInteractionEnabled, withinSeconds: 40);
        ReturnToMenu().Press(Key.Escape);
        if (!MessageDialog.instance.isShown)
            throw new InvalidOperationException("Escape does nothing on the main menu.");
        ReturnToMenu().Play();
        // A window that a reply opens between the press and the release takes the release, as it would a player's.
        if (State == Header.MenuState.Main && !MessageDialog.instance.isShown)
            ReturnToMenu().Play();
        // With every level done there is nothing to play, and a dialog says so.
        return Frontier >= GameManager.instance.levelCategoryList.Count ? this : ReachBoard();
    }

    private static IEnumerable<Control> ControlsUnder(Node node) =>
        node is { IsLive: true, Scale.X: > 0 }
            ? node.Components.OfType<Control>().Concat(node.Children.SelectMany(ControlsUnder))
            : [];

    private bool IsPressable(Control control) =>
        control.AcceptsInput
        && (!App.IsPaused || control.Node.IsWithin(App.Stage.Overlay))
        && App.Stage.Root.Rect.Contains(PointOn(control))
        && App.Stage.HitTest(PointOn(control))?.GetAbove<IPointerHandler>() == control;

    private static Vector2 PointOn(Control control) => control.Node.ScreenRect.Center;

    /// <summary>Waits, and closes what is in the way, until the goal is reached.</summary>
    public TestGame GetOnUntil(string goal, Func<bool> isThere, bool leavesScreens = false)
    {
        for (var tries = 0; !isThere(); tries++)
        {
            if (tries == 200)
                throw new TimeoutException($"No way to {goal} from {State}. On screen: {string.Join(" | ", Texts)}");
            if (App.IsPaused)
                App.Input.KeyDown(Key.Escape);
            else if (WayOn(leavesScreens) is { } control)
                Click(PointOn(control));
            // Few and long frames, since the long runs spend most of their time here.
            Step(2, seconds: 0.2);
        }
        return this;
    }

    /// <summary>A tutorial or a gift has only the one way on.</summary>
    private static bool LeavesNoChoice(List<Control> pressable) =>
        pressable is [_] || GameManager.instance.IsTutorialActive;

    private Control? WayOn(bool leavesScreens)
    {
        var (pressable, dialog) = (Pressable, MessageDialog.instance);
        var asksToLeave =
            dialog.messageDialogType
            is MessageDialog.MessageDialogType.Quit
                or MessageDialog.MessageDialogType.GoToLevelScene;
        if (leavesScreens && asksToLeave && Header.instance.IsOnBoard && pressable.Contains(dialog.btn_confirm))
            return dialog.btn_confirm;
        return Exits[..^(leavesScreens ? 0 : 3)]
                .Select(name => pressable.Find(control => control.Node.Name == name))
                .FirstOrDefault(control => control is not null)
            ?? (LeavesNoChoice(pressable) ? pressable.FindLast(control => control.Node.Name != "NextLevel") : null);
    }
}
