/*
 * Checks which node receives a pointer and what it makes of it. Tests either use the helpers Click
 * and Drag or feed App.Input directly, in which case a Step has to follow before the result is
 * checked. Middle is the centre of the screen, where nodes stand by default.
 */
namespace Lumbrae.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The click lands 150 right of the centre: inside the front button, which reaches 200, but
    /// outside its holder of 50. So clipping hides the button there, and a turn of 45 degrees moves
    /// it away. A node that is not interactable still stops the click from reaching the back.
    /// </summary>
    [Theory]
    [InlineData("plain", "front")]
    [InlineData("faded", "front")]
    [InlineData("inactive", "back")]
    [InlineData("scaled to 0", "back")]
    [InlineData("sorted below", "back")]
    [InlineData("clipped", "back")]
    [InlineData("turned away", "back")]
    [InlineData("not interactable", null)]
    [InlineData("behind a blocker", null)]
    public void A_click_goes_to_the_frontmost_thing_that_takes_it(string state, string? receiver)
    {
        var front = new Button(() => Note("front")).Sized(400, 100).Holding(new Box().Fill().Blocking());
        var holder = new Node
        {
            Alpha = state == "faded" ? 0 : 1,
            Active = state != "inactive",
            Scale = new(state == "scaled to 0" ? 0 : 1),
            SortOrder = state == "sorted below" ? -1 : null,
            Clips = state == "clipped",
            Rotation = state == "turned away" ? 45 : 0,
            Interactable = state != "not interactable",
        };
        Show(
            new Button(() => Note("back")).Fill(),
            holder.Sized(50).Holding(front),
            new Node { BlocksPointer = state == "behind a blocker" }.Fill()
        );

        Click(Middle + new Vector2(150, 0));

        AssertNoted(receiver is null ? [] : [receiver]);
    }

    [Fact]
    public void A_button_shows_its_state_and_a_press_that_ends_elsewhere_or_in_a_pause_is_no_click()
    {
        var button = new Button(() => Note("click")).Sized(200);
        button.StateChanged += state => Note($"{state}");
        Show(button);

        Drag(Middle, Vector2.Zero);
        AssertNoted("Hovered", "Pressed", "Normal");

        // The pointer stays on the button throughout, so only the pause can have cost the click.
        Drag(Middle, Middle, releases: false);
        App.Pause();
        App.Resume();
        App.Input.PointerUp(Middle);
        Step();
        AssertNoted("Hovered", "Pressed", "Hovered");
    }

    [Fact]
    public void A_second_finger_is_counted_but_presses_nothing()
    {
        Show(new Button(() => Note("click")).Sized(200));

        // The first finger lies outside the button and remains the one that presses, so the second
        // may tap right on it without a click.
        App.Input.PointerDown(Vector2.Zero, touch: 1);
        App.Input.PointerDown(Middle, touch: 2);
        Step();
        Assert.Equal((2, true), (Input.TouchCount, Input.TouchBegan));
        App.Input.PointerUp(Middle, touch: 2);
        Step();

        Assert.Equal((1, false), (Input.TouchCount, Input.TouchBegan));
        AssertNoted();
    }
}
