/*
 * Drives lists, toggles, sliders and text fields with simulated pointer and keyboard input and
 * checks the state they end in. A test shows its widget, sends input through helpers such as Drag,
 * Tap and Type, and lets time pass where something glides. The buttons from ShowList report their
 * presses through Note, and AssertNoted compares what arrived.
 */
namespace Lumbrae.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void Dragging_a_list_takes_the_press_from_its_button_and_the_list_glides_on()
    {
        var list = ShowList();

        // The pointer goes down on a row's button, but the drag belongs to the list. The empty
        // AssertNoted at the end shows that the button was not pressed.
        Drag(Middle, Middle + new Vector2(0, 200));
        var released = list.Content.Position.Y;
        Advance(3);
        var rested = list.Content.Position.Y;
        Advance(1);

        // The content may lag behind the pointer by up to 50. After the release it must glide at
        // least 100 further without passing the end of its range, and then stand still.
        Assert.Equal(200, released, 50f);
        Assert.InRange(rested, released + 100, list.Range.Y);
        Assert.Equal(rested, list.Content.Position.Y);
        AssertNoted();
    }

    [Fact]
    public void The_wheel_scrolls_a_list_as_far_as_its_ends_and_every_row_can_be_reached()
    {
        var list = ShowList();
        App.Input.PointerMove(Middle);

        // A hundred notches are far more than the list is long, so the position must stop at
        // exactly 0 or 1.
        foreach (var (notches, end) in new[] { (-100, 0), (100, 1) })
        {
            App.Input.Wheel(notches);
            Advance(3);
            Assert.Equal(end, list.NormalizedPosition.Y, 0.001f);
        }
        // Only about five rows of 150 fit into the height of 800, so these taps arrive only if the
        // list can be moved to show each row.
        Tap("Row 29").Tap("Row 12").Tap("Row 0");

        AssertNoted("29", "12", "0");
    }

    [Fact]
    public void A_lone_toggle_flips_and_a_group_keeps_exactly_one_on()
    {
        var group = new ToggleGroup();
        Toggle[] toggles = [new(), new() { Group = group, IsOn = true }, new() { Group = group }];
        Show(new StackLayout(Axis.Vertical).Holding(toggles.Select(toggle => toggle.Sized(100))));

        // Two taps bring the lone toggle back to off. In the group the first tap moves the choice
        // to the last toggle, and the second must not switch it off.
        Tap(toggles[0]).Tap(toggles[0]).Tap(toggles[2]).Tap(toggles[2]);

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var fill = new Node().Fill();
        var slider = new Slider(fill) { Max = 8 }
            .Sized(400, 50)
            .Holding(fill);
        Show(slider);

        // The slider is 400 wide around Middle, so 100 to the right is 300 from its left end: 300
        // / 400 * 8 = 6.
        Click(Middle + new Vector2(100, 0));
        Assert.Equal((6, 300), (slider.Value, fill.Width));

        Drag(Middle, Vector2.Zero);
        Assert.Equal((0, 0), (slider.Value, fill.Width));
    }

    [Fact]
    public void A_text_field_has_the_keyboard_from_a_click_until_escape()
    {
        var (label, caret) = (new Label(), new Node());
        var field = new TextField(label, caret) { MaxLength = 5 }
            .Sized(400, 100)
            .Holding(label.Holding(caret));
        Show(field);

        Type("lost");
        // The tab and the emoji are dropped and the limit of 5 cuts the rest, which leaves
        // "abcde". Backspace then makes it "abcd".
        Tap(field).Type("a\tb😀cdefg");
        Press(Key.Backspace);
        App.Input.KeyDown(Key.Escape);
        Step();
        // The first Escape only takes the keyboard from the field and is hidden from the game. The
        // second finds no field and counts as pressed.
        Assert.False(Input.WasPressed(Key.Escape));
        App.Input.KeyDown(Key.Escape);
        Type("lost");

        Assert.Equal(("abcd", false, true), (field.Text, caret.Active, Input.WasPressed(Key.Escape)));
    }

    /// <summary>
    /// Thirty rows of 150 make at least 4500 units of content in a view of 800, so there is plenty
    /// to scroll. Each button notes its own row number.
    /// </summary>
    private ScrollView ShowList()
    {
        var rows = new StackLayout(Axis.Vertical) { FitsContent = true }
            .AcrossTop(0)
            .Holding(
                Enumerable
                    .Range(0, 30)
                    .Select(row => new Button(() => Note($"{row}")).Named($"Row {row}").Sized(400, 150))
            );
        var list = new ScrollView { Content = rows.Node }
            .Sized(400, 800)
            .Holding(rows);
        Show(list);
        return list;
    }
}
