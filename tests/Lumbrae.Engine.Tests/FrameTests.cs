/*
 * Checks the order and timing of what the engine runs in a frame: input, component steps,
 * routines, calls, tweens, pauses and scene loads. Each test builds a small tree, mostly with
 * Show, which itself runs a frame, then drives time with Step or Advance and compares the diary.
 * AssertNoted also empties the diary, so a check covers only what came after the one before it.
 */
namespace Lumbrae.Engine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        // The two checks below show that Destroy disables the other probe at once, but tells it of
        // its destruction only at the end of the next frame.
        var (button, doomed) = (new Button(() => Note("click")).Fill(), new Probe(step => Note($"{step} other")));
        Show(button, doomed);
        doomed.Node.Destroy();
        AssertNoted("create other", "enable other", "start other", "fixed other", "frame other", "disable other");
        var probe = App.Stage.Scene!.Add(new Probe(Note));
        probe.Animate(0, 1, 0.02f, _ => Note("tween"));
        probe.CallLater(0, () => Note("call"));
        probe.StartRoutine(After(Wait.EndOfFrame, "end of frame"));
        probe.StartRoutine(After(Wait.Frame, "routine"));
        App.Input.PointerDown(new(5));
        App.Input.PointerUp(new(5));
        App.Post(() => Note("posted"));
        AssertNoted("create", "enable");

        // One long step of 0.04 seconds gives two fixed steps but a single frame step. The posted
        // action runs before the click, although the pointer input came first.
        Step(seconds: 0.04);

        AssertNoted(
            "posted",
            "click",
            "start",
            "fixed",
            "fixed",
            "frame",
            "routine",
            "call",
            "tween",
            "end of frame",
            "destroy other"
        );
    }

    // A component that is switched off and on within a frame keeps its place; one that was off for a frame goes last.
    [Fact]
    public void Components_step_in_the_order_in_which_they_came_alive()
    {
        Probe Named(string name) =>
            new(step =>
            {
                if (step is "start" or "frame")
                    Note($"{step} {name}");
            });
        var (first, second, third) = (Named("first"), Named("second"), Named("third"));
        Show(first, second, third);
        AssertNoted("start first", "start second", "start third", "frame first", "frame second", "frame third");

        (second.Enabled, second.Enabled) = (false, true);
        first.Enabled = false;
        Step();
        AssertNoted("frame second", "frame third");

        // It missed a whole frame, so it now steps after third, and without a second start.
        first.Enabled = true;
        Step();
        AssertNoted("frame second", "frame third", "frame first");
    }

    [Fact]
    public void A_whole_tree_is_created_before_any_of_it_is_enabled()
    {
        Probe Named(string name) => new(step => Note($"{step} {name}"));

        // Adding to the root directly, without Show, runs no frame, so no start is noted. The
        // hidden node is created but not enabled.
        App.Stage.Root.Add(Named("parent").Holding(Named("hidden").Inactive(), Named("child")));

        AssertNoted("create parent", "create hidden", "create child", "enable parent", "enable child");
    }

    [Fact]
    public void A_tree_that_activates_itself_while_it_is_created_comes_alive_whole()
    {
        var (root, child) = (new Node().Inactive(), new Box());

        Show(root.With(new Probe(_ => root.Active = true)).Holding(child));

        Assert.True(child.IsLive);
    }

    [Fact]
    public void An_exception_ends_its_callback_and_not_the_frame()
    {
        var owner = new Button();
        Show(owner);
        owner.CallLater(0, () => throw new FormatException());
        var routine = owner.StartRoutine(After(Wait.Until(() => throw new FormatException()), "never"));
        owner.CallLater(0, () => Note("next"));

        // Assert.Throws takes only the exact type, so an exception that wraps this one would fail
        // the test. The second step stands outside it and must not throw: the failed callbacks are
        // not run again.
        Assert.Throws<FormatException>(() => Step());
        Step();

        Assert.False(routine.IsRunning);
        AssertNoted("next");
    }

    [Fact]
    public void Deactivating_a_node_ends_its_routines_and_destroying_it_ends_its_calls_and_tweens()
    {
        var (hidden, destroyed) = (new Button(), new Button());
        Show(new Node().Holding(hidden), new Node().Holding(destroyed));
        foreach (var owner in new[] { hidden, destroyed })
        {
            owner.StartRoutine(After(Wait.Seconds(1), "routine"));
            owner.CallLater(1, () => Note("call"));
            owner.ScaleTo(2, 1).Then(() => Note("tween"));
        }

        hidden.Node.Parent!.Active = false;
        destroyed.Node.Parent!.Destroy();
        Advance(2);

        // Both entries come from hidden: deactivation ended just its routine, while destroyed lost
        // its routine, call and tween.
        AssertNoted("call", "tween");
    }

    [Fact]
    public void Game_time_follows_the_time_scale_and_real_time_does_not()
    {
        var owner = new Button();
        Show(owner);
        Clock.TimeScale = 0.5f;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));
        owner.CallEvery(0.4f, () => Note("tick"), delay: 0.2f);

        // At half speed, game time 1 falls on real time 2. The ticks are due at game times 0.2,
        // 0.6 and 1.0, so at real times 0.4, 1.2 and 2.0, and the real wait ends between the first
        // two.
        Advance(1.98f);
        AssertNoted("tick", "real", "tick");
        Step();
        AssertNoted("game", "tick");
        owner.CancelCalls();
        Advance(2);
        AssertNoted();
    }

    [Fact]
    public void A_tween_replaces_the_running_one_of_its_property_and_ends_exactly_on_target()
    {
        var node = new Node();
        Show(node);
        node.MoveTo(new(100, 0), 1, Ease.Linear).Then(() => Note("replaced"));
        node.ScaleTo(3, 2, Ease.OutBack);
        Advance(0.5f);
        AssertNear(new Vector2(50, 0), node.Position);

        // This move takes over after half a second, so the Then of the first one never runs. The
        // scale tween belongs to another property and goes on; its ease overshoots, yet the final
        // comparison is exact.
        node.MoveTo(new(0, 70), 1).Then(() => Note("arrived"));
        Advance(2);

        Assert.Equal((new Vector2(0, 70), new Vector2(3)), (node.Position, node.Scale));
        AssertNoted("arrived");
    }

    [Fact]
    public void A_pause_freezes_the_scene_but_not_the_overlay_until_every_pauser_has_resumed()
    {
        var (scene, overlay) = (
            new Button(() => Note("scene click")).Fill(),
            new Button(() => Note("overlay click")).Sized(100)
        );
        Show(
            scene.With(
                new Probe(step =>
                {
                    if (step is "pause" or "resume")
                        Note(step);
                })
            )
        );
        App.Stage.Overlay.Add(overlay);
        scene.CallLater(0.5f, () => Note("scene call"));
        overlay.CallLater(0.5f, () => Note("overlay call"));

        App.Pause();
        App.Pause();
        App.Resume();
        Advance(1);
        // This point hits only the scene's button, which stays frozen because one of the two
        // pauses is still open; the centre of the screen hits the overlay's button.
        Click(new(5));
        Click(Screen.Size / 2);
        AssertNoted("pause", "overlay call", "overlay click");

        App.Resume();
        Advance(0.48f);
        AssertNoted("resume");
        Step();
        AssertNoted("scene call");
    }

    [Fact]
    public void A_loaded_scene_replaces_the_old_one_and_quitting_is_announced_before_its_end()
    {
        var old = new Node();
        Show(old);

        var load = App.Stage.Load(
            new Scene("Next", () => new Probe(Note).Node) { Sprites = () => Assets.Sprites("Avatars") }
        );
        Step();
        Assert.Equal((1, "Next", true), (load.Progress, App.Stage.Scene!.Name, old.IsDestroyed));
        Restart();

        AssertNoted("create", "enable", "start", "fixed", "frame", "quit", "disable", "destroy");
    }

    /// <summary>
    /// Makes a routine that hands the engine one wait and notes the entry once that is over. A wait
    /// that throws, or a routine that is ended early, leaves no note.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }
}
