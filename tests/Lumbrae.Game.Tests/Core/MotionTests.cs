/*
 * Checks the easing curves, the routines and fades built on time, and the frame rate control. The
 * curves are called directly, while the rest runs on simulated time: Step counts frames and
 * Advance takes seconds. A test therefore starts a motion, moves time past its duration and reads
 * the state left behind.
 */
namespace Lumbrae.Game.Tests;

public class MotionTests
{
    /// <summary>
    /// Compared with a tolerance of 1e-5. For example, opow5(0.5) is 1 - 0.5^5 = 0.96875.
    /// </summary>
    [Fact]
    public void The_curves_pass_through_their_landmarks() =>
        Assert.All<(float Expected, float Actual)>(
            [
                (0.96875f, Twe.opow5(0.5f)),
                (0.28125f, Twe.sineRamp(0.25f, 1)),
                (0, Twe.sineRamp(1, 3)),
                (1, Twe.smoothStep(2)),
                (0, Twe.iopow2(0.5f)),
                (0.75f, Twe.iopow2(0.75f)),
                (1, Twe.ielastic(1)),
                (0, Twe.ielastic2(0)),
                (1, Twe.ielastic3(1, 2, 0.3f)),
                (0, Twe.customSine(0, 3)),
            ],
            point => Assert.Equal(point.Expected, point.Actual, 1e-5f)
        );

    [Fact]
    public void A_timed_loop_starts_at_once_reaches_exactly_one_and_ends_a_frame_later()
    {
        using var driver = new Driver();
        var host = new Box();
        driver.Show(host);
        var (steps, ended) = (new List<float>(), false);

        // One step comes from the start itself and two from the driver's frames. A frame covers
        // 0.4 of the 0.05 seconds, so the third value would be 1.2 and has to be held to exactly
        // 1.
        host.StartRoutine(Util.coruLoop(steps.Add, () => ended = true, 0.05f));
        driver.Step(2);

        Assert.Equal([0.4f, 0.8f], steps[..2], (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal((1, false), (steps[2], ended));
        driver.Step();
        Assert.Equal((3, true), (steps.Count, ended));
    }

    [Fact]
    public void A_runner_slides_an_inactive_node_and_an_interrupted_one_never_ends()
    {
        using var game = TestGame.Start();
        var (slid, stopped, ends) = (new Node().Sized(100).Inactive(), new Node().Sized(100), 0);

        EaseId.LeftToRight(slid, 2).inverse(true).endFn(() => ends++).run(0.2f);
        // Time runs on for 0.5 seconds, longer than this run would have lasted, so a surviving end
        // callback would make the count 2.
        EaseId.LeftToRight(stopped, 2).endFn(() => ends++).run(0.2f).interrupt();
        game.Advance(0.5f);

        Assert.Equal((new Vector2(-200, 0), 1), (slid.Position, ends));
    }

    [Fact]
    public void A_frame_takes_input_only_once_it_has_faded_in()
    {
        using var game = TestGame.Start();
        var frame = GameManager.instance.holder.Add(new Node().Inactive());

        // The duration that does not apply is 9 seconds, so a mix-up of the two would leave the
        // fade unfinished after 0.3 seconds.
        Util.showFrame(frame, yes: true, dur: 0.2f, durHide: 9);
        Assert.Equal((true, false), (frame.Active, frame.Interactable));
        game.Advance(0.3f);
        Assert.Equal((1, true), (frame.Alpha, frame.Interactable));

        Util.showFrame(frame, yes: false, dur: 9, durHide: 0.2f);
        game.Advance(0.3f);
        Assert.Equal((0, false), (frame.Alpha, frame.Active));
    }

    [Fact]
    public void The_frame_rate_drops_after_the_last_extension_unless_it_is_held()
    {
        using var game = TestGame.Start();
        var rate = FPSManager.instance;

        rate.hardWakeUp();
        rate.extendTime(0.2f);
        game.Advance(1);
        Assert.True(Camera.Main.Enabled);

        // The hold outlives the 0.2 second extension, and sleep ends it.
        rate.sleep();
        game.Advance(0.3f);
        Assert.Equal((20, false), (game.App.TargetFrameRate, Camera.Main.Enabled));
    }
}
