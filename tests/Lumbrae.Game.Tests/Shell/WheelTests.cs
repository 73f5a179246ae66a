/*
 * Plays the prize wheel through its buttons and checks draws, payment, the count of video spins
 * and the timed refill, also across restarts and kills. The wheel's slots live in the save data,
 * while SpinRecord holds what a spin leaves behind: the free spin, the spins left, the refill time
 * and a prize still owed. Most tests take a snapshot of Stock, spin, and compare.
 * SpinAndCheckPrize does this against the wedge under the pointer, and UseSlots replaces the slots
 * where a test needs a known prize. Both work on the running game's static state, so a game must
 * be started first.
 */
using Lumbrae.Game.Tests.Data;

namespace Lumbrae.Game.Tests.Shell;

public class WheelTests
{
    private static SpinWheel Wheel => SpinWheel.instance;
    /// <summary>
    /// A tuple is a value, so a Stock kept in a variable is a snapshot that later payments do not
    /// change.
    /// </summary>
    private static (int Coins, int Hints, int Winds) Stock => (User.coins, User.user_hints, User.user_winds);

    /// <summary>
    /// The shares 40, 30 and 20 give running sums of 40, 70 and 90. A draw equal to a sum still
    /// belongs to that slot, so 40 picks slot 0 and 40.5 slot 1; 95 lies past the last sum and
    /// gives null, which the caller has to handle.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(40f, 0)]
    [InlineData(40.5f, 1)]
    [InlineData(90f, 2)]
    [InlineData(95f, null)]
    public void A_draw_picks_the_first_slot_whose_running_sum_reaches_it(float draw, int? slot) =>
        Assert.Equal(slot, SpinWheel.SlotFor(draw, [40, 30, 20]));

    [Fact]
    public void On_a_fresh_install_the_wheel_introduces_itself_after_five_levels()
    {
        using var game = TestGame.Start(online: true, fresh: true);
        void GoHome() => game.Tap("Home").TapKey("YES").Advance(1.5f);

        game.Tap("Play");
        // Four boards are solved here and the fifth after the first trip home, so the two visits
        // fall on either side of the limit. Each board gets ten seconds for the next one to open.
        for (var level = 0; level < 4; level++)
            game.SolveBoard().Advance(10);
        // The fifth board opens with a note on its coin word.
        game.TapKey("OK");
        GoHome();
        Assert.False(game.CanTap("Free spin") || game.CanTap("Wheel"));

        game.Play().Advance(3);
        game.TapKey("OK").SolveBoard().Advance(10);
        GoHome();
        game.Tap("Dismiss");
        Assert.False(game.SeesKey("SPINS_READY"));
        Assert.True(GameManager.instance.dailyRewardIsBeingGiven);

        // The tap on the video spin comes while the wheel is already turning and must have no
        // effect: the stock grows by one prize, and after the next, real video spin the count
        // stands at 4 and not at 3.
        SpinAndCheckPrize(game, () => game.Tap("Free spin").Tap("Video spin"));
        Assert.False(GameManager.instance.dailyRewardIsBeingGiven);
        Assert.Contains("wheel-tick", game.Sounds);

        SpinAndCheckPrize(game, () => game.Tap("Video spin").FinishVideo());
        Assert.Equal(4, SpinRecord.SpinsLeft);

        game.Tap("Close");
        game.Tap("Wheel");
        // The window has been closed and opened again, so a wheel that added its wedges at each
        // opening would have more than eight.
        Assert.Equal(8, Wheel.wheelParts.Children.Count);
        Assert.False(game.CanTap("Free spin"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Video_spins_run_down_to_a_refill_that_outlasts_a_restart(bool rewardsAfterClosing)
    {
        using var game = TestGame.Start(
            online: true,
            prepare: game => game.Settings.RemoteConfig["AddSpinEndTime"] = "90"
        );
        // An advertisement may report its reward before or after it closes, and the spin has to
        // come out the same in either order.
        game.Ads.RewardsAfterClosing = rewardsAfterClosing;
        SpinAndCheckPrize(game, () => game.Tap("Wheel").Tap("Free spin"));

        var before = Stock;
        // Leaving the video with Escape pays nothing and does not turn the wheel, yet one of the
        // five spins is gone. That is why the loop below expects 3 after its first full video.
        game.Tap("Video spin").Press(Key.Escape);
        Assert.Equal((before, 4, false), (Stock, SpinRecord.SpinsLeft, Wheel.IsMoving));

        for (var left = 3; left >= 0; left--)
        {
            SpinAndCheckPrize(game, () => game.Tap("Video spin").FinishVideo());
            Assert.Single(game.AnalyticsEvents, $"Firebase dailySpin_count_{left} {{}}");
        }
        game.Advance(1.1f);
        Assert.True(game.SeesKey("DAILYSPINLASTINFO"));

        game.Restart();
        // The refill takes 90 seconds here. After 55 of them less than a minute is left, so the
        // label shows bare seconds and the button stays locked.
        game.Tap("Wheel").Advance(55);
        Assert.False(DailySpinWindow.instance.btnFreeSpin.Interactable);
        Assert.Matches(@"^\d+s$", DailySpinWindow.instance.btnFreeSpin.Label().Text);

        game.AdvanceUntil(() => game.SeesKey("SPINS_READY"), withinSeconds: 35);
        Assert.Equal(5, SpinRecord.SpinsLeft);
        SpinAndCheckPrize(game, () => game.Tap("Free spin"));
    }

    [Fact]
    public void A_wait_that_begins_before_the_server_time_is_known_is_timed_from_the_first_one()
    {
        using var game = TestGame.Start(
            online: true,
            level: 12,
            prepare: game =>
            {
                game.Settings.RemoteConfig["AddSpinEndTime"] = "90";
                // The device is offline and the time request is refused too, so the spins run out
                // while no server time is known to reckon the refill from.
                game.Host.IsNetworkReachable = false;
                game.Host.Network.Refuse("/server/");
                SpinRecord.SpinsLeft = 5;
            }
        );
        // An offline start has no slots of its own. With a single slot of 5 coins the total is
        // certain: one free spin and five video spins make 6 × 5 = 30.
        UseSlots(["coin"], [5], [100]);
        game.Tap("Menu").Tap("Wheel").Tap("Free spin").AdvanceUntil(() => !Wheel.IsMoving);
        for (var left = 4; left >= 0; left--)
            game.Tap("Video spin").FinishVideo().AdvanceUntil(() => !Wheel.IsMoving);
        Assert.Equal((0, 30), (SpinRecord.SpinsLeft, game.Coins));

        game.Host.Network.ClearScript();
        game.Restart(() => game.Host.IsNetworkReachable = true);
        // The 90 seconds start with the first server time, which arrives after this restart. At 60
        // seconds there must still be no spins; 35 more pass the mark.
        game.Tap("Wheel").Advance(60);
        Assert.Equal(0, SpinRecord.SpinsLeft);

        game.AdvanceUntil(() => game.SeesKey("SPINS_READY"), withinSeconds: 35);
        Assert.Equal(5, SpinRecord.SpinsLeft);
    }

    [Fact]
    public void Time_spent_elsewhere_in_the_game_counts_towards_the_refill()
    {
        using var game = TestGame.Start(online: true);
        (SpinRecord.FreeSpinUsed, SpinRecord.RefillTime) = (true, User.server_time + 7200);

        // The clock moves while the wheel window is closed, so no countdown on screen can have
        // done the refill; opening the window has to notice that the time has passed.
        game.Host.Clock.Advance(7200);
        game.Tap("Wheel").Advance(1);

        Assert.Equal((5, false), (SpinRecord.SpinsLeft, SpinRecord.FreeSpinUsed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_by_video_ended_on_its_card_is_used_up_once_for_each_prize_paid(bool killed)
    {
        using var game = TestGame.Start(online: true);
        game.Tap("Wheel").Tap("Free spin").AdvanceUntil(() => !Wheel.IsMoving);

        // Five rounds use up the five video spins. Each round ends the program while its prize is
        // owed, and the next start has to pay it before the stock is compared.
        for (var left = 4; left >= 0; left--)
        {
            game.Tap("Video spin").Advance(5);
            Assert.True(game.SeesKey("CONTINUE"));
            // The prize is already drawn and recorded here, but Stock does not hold it yet. The
            // expected stock must be worked out now, before the restart settles the debt.
            var (category, amount) = SpinRecord.OwedPrize!.Value;
            var paid = category switch
            {
                "hint" => Stock with { Hints = Stock.Hints + amount },
                "wind" => Stock with { Winds = Stock.Winds + amount },
                _ => Stock with { Coins = Stock.Coins + amount },
            };
            if (killed)
                game.Kill();
            else
                game.Restart();

            Assert.Equal((paid, left), (Stock, SpinRecord.SpinsLeft));
            game.Tap("Wheel");
        }
        // The last spin set the refill time on the same write.
        game.Advance(2);
        // The full delay is two hours, of which a few seconds have gone. The label is cut to seven
        // characters so that the last digit of the seconds may vary.
        Assert.Equal((0, "01:59:5"), (SpinRecord.SpinsLeft, DailySpinWindow.instance.btnFreeSpin.Label().Text[..7]));
    }

    [Fact]
    public void A_refill_time_a_year_ahead_as_a_clock_put_right_leaves_it_is_brought_within_the_refill_delay()
    {
        using var game = TestGame.Start(
            online: true,
            prepare: game =>
            {
                game.Settings.RemoteConfig["AddSpinEndTime"] = "90";
                // Taken from the game's own clock, so it is a year ahead of the time that the test
                // runs on. With spins at 0, a refill time left as it is would lock the wheel for
                // that year.
                var aYearAhead = game.Host.Clock.GetUtcNow().AddDays(365).ToUnixTimeSeconds();
                (SpinRecord.FreeSpinUsed, SpinRecord.SpinsLeft, SpinRecord.RefillTime) = (true, 0, (int)aYearAhead);
            }
        );

        game.Tap("Wheel").Advance(1);
        // After the cut at most the 90 seconds of the delay remain, which reads 01:30 or a little
        // less; the pattern leaves room for the time spent opening the window.
        Assert.Matches(@"^01:[0-2]\d$", DailySpinWindow.instance.btnFreeSpin.Label().Text);

        game.AdvanceUntil(() => game.SeesKey("SPINS_READY"), withinSeconds: 95);
        Assert.Equal(5, SpinRecord.SpinsLeft);
    }

    [Fact]
    public void A_prize_is_booked_once_when_the_program_ends_while_the_wheel_turns()
    {
        using var game = TestGame.Start(online: true);
        // One slot with the whole share makes the prize two hints, whatever number is drawn.
        UseSlots(["hint"], [2], [100]);
        var before = Stock;

        game.Tap("Wheel").Tap("Free spin");
        Assert.Equal(before, Stock);
        // Nothing is written at the quit, as if the program had been killed.
        var preferences = FileStore.Data.PathOf("preferences.json");
        // Read while the wheel turns, these bytes must already record the prize although Stock is
        // unchanged. Putting them back between the quit and the start undoes what the quit wrote,
        // so the payment can come from the early record alone.
        var onDisk = File.ReadAllBytes(preferences);
        game.Restart(() => File.WriteAllBytes(preferences, onDisk));
        Assert.Equal(before with { Hints = before.Hints + 2 }, Stock);

        // The second restart finds the prize settled: the hints stay at two more than before, and
        // the free spin stays used.
        game.Restart();
        Assert.Equal((before.Hints + 2, true), (Stock.Hints, SpinRecord.FreeSpinUsed));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void A_draw_that_reaches_no_slot_still_stops_on_what_it_pays(string language)
    {
        // In Arabic the window is mirrored, and the wheel with it.
        using var game = TestGame.Start(online: true, language: language);
        // No slot has a share, so the prize falls to the first one. It is neither a hint nor a
        // wind and is therefore paid as 7 coins, which differs from the amounts of the others.
        UseSlots(["gem", "hint", "wind"], [7, 1, 1], [0, 0, 0]);

        SpinAndCheckPrize(game, () => game.Tap("Wheel").Tap("Free spin"));

        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void Without_slots_the_wheel_asks_for_a_connection_and_keeps_the_spin()
    {
        // Level 5 with Introduced cleared makes the wheel introduce itself at the start, so the
        // free spin can be tapped without opening the wheel first. Started offline, the game has
        // no slots to draw from.
        using var game = TestGame.Start(level: 5, prepare: _ => SpinRecord.Introduced = false);

        game.Tap("Free spin");

        Assert.True(game.SeesKey("INTERNETCONNECTIONISREQUIRED"));
        Assert.Equal((false, false), (SpinRecord.FreeSpinUsed, Wheel.IsMoving));
        Assert.True(game.Tap("Close").CanTap("Play"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Arabic")]
    public void A_wheel_closed_while_it_turns_still_pays_and_gives_the_board_back(string language)
    {
        using var game = TestGame.Start(level: 12, online: true, language: language);
        // Both slots pay 30, so the result is known whichever half is drawn.
        UseSlots(["coin", "coin"], [30, 30], [50, 50]);
        game.Tap("Play").Advance(3);
        game.Tap("Menu").Tap("Wheel");

        // The first Close leaves the wheel as it turns and the second leaves the menu. Five
        // seconds then let the spin finish with its window gone; the coins must arrive, and the
        // state, banner and blur must be those of the board.
        game.Tap("Free spin").Tap("Close").Tap("Close").Advance(5);

        Assert.Equal((30, Header.MenuState.Game), (game.Coins, game.State));
        Assert.True(game.CanTap("Menu") && game.SeesBanner);
        Assert.False(GameManager.instance.blurOptimized.Enabled);
    }

    [Fact]
    public void A_server_that_sends_a_wheel_of_400000_slots_leaves_the_game_as_the_built_in_wheel_does()
    {
        var builtIn = OpenTheWheelAfterALogin(hostileWheel: null);
        var hostile = OpenTheWheelAfterALogin(string.Join(',', Enumerable.Repeat("coin-1-0", 400_000)));

        Assert.Equal(builtIn.SaveBytes, hostile.SaveBytes);
        Assert.Equal(builtIn.Nodes, hostile.Nodes);
        Assert.Equal(builtIn.QuitComponents, hostile.QuitComponents);
        // The allowance is 256 << 10, or 262,144 bytes. That is less than one byte for each of the
        // 400,000 slots, so even a single copy of the list while opening the wheel would exceed
        // it.
        Assert.InRange(hostile.Allocated, 0, builtIn.Allocated + (256 << 10));
    }

    /// <summary>
    /// A player of the embedded server's wheel logs in again, to a server that sends that wheel, or another. Measures
    /// the save file after the login, what opening the wheel allocates and leaves in the tree, and what a quit meets.
    /// </summary>
    private static (long SaveBytes, long Allocated, int Nodes, int QuitComponents) OpenTheWheelAfterALogin(
        string? hostileWheel
    )
    {
        using var game = TestGame.Start(online: true);
        // The first start has logged in to the embedded server and has its wheel. The reply is set
        // between the quit and the second start, so it is the second login that meets it.
        game.Restart(() =>
        {
            if (hostileWheel is not null)
                game.Host.Network.Reply(
                    "POST /session/",
                    Data.DataKit.Session(configuration: $$"""[{"name":"spin_wheel","value":"{{hostileWheel}}"}]""")
                );
        });
        var saveBytes = new FileInfo(SaveLoad._gameSavePath).Length;
        // The shares must still add up to 100 after the login, whichever wheel was sent, so the
        // measurements that follow are made on a usable wheel.
        Assert.Equal(100, GameManager.instance.saveData.spin_wheel_slot_percentage!.Sum());

        // The counter covers the calling thread alone and only grows, so the difference is what
        // this thread allocated during the tap and the second after it.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Tap("Wheel").Advance(1);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var tree = game.App.Stage.Root.Subtree().ToList();
        Assert.Equal(8, Wheel.wheelParts.Children.Count);
        return (saveBytes, allocated, tree.Count, tree.Sum(node => node.Components.Count));
    }

    /// <summary>
    /// The arrays run in parallel, one entry for each slot, and must be of equal length. Call this
    /// after the start, which loads the save data, and before the wheel is opened.
    /// </summary>
    private static void UseSlots(string[] names, int[] values, int[] percentages)
    {
        var save = GameManager.instance.saveData;
        (save.spin_wheel_slot_name, save.spin_wheel_slot_value) = (names, values);
        save.spin_wheel_slot_percentage = percentages;
    }

    /// <summary>The stock must grow by exactly what is drawn on the wedge nearest to the pointer.</summary>
    private static void SpinAndCheckPrize(TestGame game, Action spin)
    {
        var expected = Stock;
        spin();
        // The spin has to be under way when the action returns. Otherwise the wait below would end
        // at once and the check would read a wheel that never turned.
        Assert.True(Wheel.IsMoving);
        game.AdvanceUntil(() => !Wheel.IsMoving);

        // The prize is read from the screen and not from the draw, so a wheel that stops on one
        // wedge and pays another fails. The icon must also lie within 10 units of the pointer
        // sideways, which rules out a stop near the border of two wedges.
        var pointer = Wheel.Node.Find("Pointer")!.ScreenPosition;
        var part = Wheel
            .Node.GetAll<WheelPart>()
            .MinBy(part => Vector2.Distance(part.icon.Node.ScreenPosition, pointer))!;
        Assert.InRange(part.icon.Node.ScreenPosition.X - pointer.X, -10, 10);
        // Arabic writes it in its own digits.
        var amount = int.Parse(
            string.Concat(part.valueText.Text.Select(digit => (char)('0' + (int)char.GetNumericValue(digit)))),
            System.Globalization.CultureInfo.InvariantCulture
        );
        if (part.icon.Sprite == Icons.Get("prize-hint"))
            expected.Hints += amount;
        else if (part.icon.Sprite == Icons.Get("prize-wind"))
            expected.Winds += amount;
        else
            expected.Coins += amount;
        Assert.Equal(expected, Stock);
    }
}
