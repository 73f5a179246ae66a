/*
 * Draws one action at random, carries it out on the test game, and checks the rules both before
 * and after the next frames. Act chooses by weight, and the actions draw their details from the
 * same seeded generator, so a draw added, dropped or moved changes all that a seed plays from
 * there on. The network's weather and the countdown that Resize starts outlast the action that set
 * them.
 */
namespace Lumbrae.Testing;

public sealed partial class RandomPlayer
{
    private int gifts;
    private int drawnActionsLeft;

    /// <summary>Some players never restart, so that a slow leak has the time to show.</summary>
    private bool Restarts => seed % 3 != 0;

    private void Act()
    {
        var isOnBoard = game.Board.IsOpen && !game.App.IsPaused;
        // One draw from 0 to 999 goes to the first arm that takes it, so the bounds add up: on an
        // open board 350 in 1000 drag over a word and 290 tap a control, elsewhere all 640 tap.
        // For a player that never restarts, 907 and 908 fall through to Wait.
        Action action = random.Next(1000) switch
        {
            _ when game.App.QuitRequested && Restarts => Restart,
            < 350 when isOnBoard => DragOverWord,
            < 640 => TapControl,
            < 700 => TapAnywhere,
            < 780 => DragAnywhere,
            < 800 => Scroll,
            < 860 => Escape,
            < 875 => Minimise,
            < 905 => ChangeNetwork,
            < 907 => Resize,
            < 909 when Restarts => Restart,
            _ => Wait,
        };
        // Counted before the action runs, since that may change the state.
        Count(action.Method.Name);
        Count($"on {game.State}");
        action();
        rules.Check();
        // Often the next action comes while the last one's animation still runs.
        game.Step(Pick(1, 1, 2, 4), seconds: Pick(0.02, 0.02, 0.1));
        rules.Check();
        // Resize sets 8 and its own turn takes the first, so the window closes at the end of the
        // seventh action after it. Otherwise the count just runs on below zero.
        if (--drawnActionsLeft == 0)
            game.Host.CloseWindow();
    }

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * game.App.Stage.Root.Size;

    private void TapControl()
    {
        // Pick cannot choose from an empty list, so with nothing to press the turn passes.
        if (game.Pressable is not [_, ..] controls)
            return;
        var control = Pick([.. controls]);
        var caption = control.Node.GetAll<Label>().FirstOrDefault()?.Text;
        Tell($"Tap {control.Node.Parent?.Name}/{control.Node.Name} {caption}");
        // Taken once, so the second click of a double lands on the same spot, whatever the first
        // one opened there.
        var point = control.Node.ScreenRect.Center;
        for (var clicks = Chance(0.1) ? 2 : 1; clicks > 0; clicks--)
            game.Click(point);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Tell($"Tap at {game.App.Stage.HitTest(point)}");
        game.Click(point);
    }

    /// <summary>Now and then the pointer stays down, into whatever comes next.</summary>
    private void DragAnywhere()
    {
        var (from, releases) = (AnyPoint(), Chance(0.8));
        Tell($"Drag from {game.App.Stage.HitTest(from)}{(releases ? "" : " and hold")}");
        game.Drag(from, AnyPoint(), steps: 2, releases);
    }

    private void DragOverWord()
    {
        var words = game.Board.words.Concat(Chance(0.2) ? game.Board.extraWords : []).Where(word => !word.found);
        var word = Pick([.. words]);
        Tell($"Drag over {word.content}");
        var (from, to) = Chance(0.8) ? (word.item.p0, word.item.pEnd) : (word.item.pEnd, word.item.p0);
        // Now and then Escape comes while a letter is held, and the drag below then starts with no
        // release in between.
        if (Chance(0.03))
        {
            game.DragCells(from, from, releases: false);
            Escape();
        }
        game.DragCells(from, to, releases: Chance(0.95));
    }

    private void Scroll()
    {
        Tell("Scroll");
        game.App.Input.PointerMove(AnyPoint());
        game.App.Input.Wheel(random.Next(-20, 21));
    }

    private void Escape()
    {
        Tell("Escape");
        game.App.Input.KeyDown(Key.Escape);
    }

    private void Wait()
    {
        var seconds = Pick(0.5f, 0.5f, 1, 2, 6);
        Tell($"Wait {seconds} s");
        // The length of a frame varies too: half a second is 2 frames of 0.25 s or 25 of 0.02 s.
        var frame = Pick(0.02, 0.1, 0.25, 0.25);
        game.Step((int)(seconds / frame), frame);
    }

    private void Minimise()
    {
        var seconds = Pick(1, 5, 90, 30_000);
        Tell($"Minimise for {seconds} s");
        game.StayAway(seconds);
    }

    private void Resize()
    {
        var (width, height) = (random.Next(1, 700), random.Next(1, 1000));
        Tell($"Resize to {width} x {height}");
        game.Host.OpenWindow(width, height);
        drawnActionsLeft = 8;
    }

    private void Restart()
    {
        var losesCredentials = Chance(0.2);
        Tell(losesCredentials ? "Restart without credentials" : "Restart");
        game.Restart(() =>
        {
            if (losesCredentials)
                game.Host.Remove("device_token");
        });
        // The restart may have cut off a solved round before the frontier moved, and it ends the
        // run that the leak baseline was measured in.
        rules.ForgiveUnfinishedRound();
        Leaks.StartOver();
    }

    private void ChangeNetwork()
    {
        // Without this the weathers would pile up, as "well" adds nothing of its own and relies on
        // a clean script.
        MendNetwork();
        var network = game.Host.Network;
        var weather = Pick("down", "refusing", "failing", "slow", "slow", "slow", "generous", "well", "well", "well");
        Tell($"The network is {weather}");
        game.Host.IsNetworkReachable = weather != "down";
        // Every request line contains the empty text, so these rules catch all requests.
        if (weather is "down" or "refusing")
            network.Refuse("");
        if (weather is "failing")
            network.Reply("", "Server error", status: 500);
        // The id is put in once, here, so repeated syncs in this weather bring the same gift, and
        // the next generous spell a new one.
        if (weather is "generous")
            network.Reply("GET /sync/", $$"""[{"id":{{++gifts}},"resource":"coin","amount":100}]""");
        if (weather is "slow")
            network.HoldReplies();
    }

    private void MendNetwork()
    {
        game.AwaitBackgroundWork();
        // Held replies already have their answers, so clearing the script first does not change
        // what is released.
        game.Host.Network.ClearScript();
        game.Host.Network.ReleaseReplies();
        game.Host.IsNetworkReachable = true;
    }
}
