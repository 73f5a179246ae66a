/*
 * Builds the round daily-puzzle button and hands back its empty day and month labels for the
 * caller to fill. Most measures scale with the given size, but the month tab's height and text
 * size are fixed.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A calendar page that shows today's date.</summary>
public static class DailyButtonView
{
    public static Button Build(Action clicked, float size, out Label day, out Label month)
    {
        var button = Ui.Disc("calendar", Palette.Orange, clicked, size).Named("Daily");
        // Takes the first image found in the disc as its icon, so no other image may come before
        // it. At size 180 it becomes 129.6 wide.
        button.Node.GetAll<Image>().First().Sized(size * 0.72f).At(0, size * 0.02f);
        button
            .Look()
            .Face.Holding(day = Ui.Text("", size * 0.3f).Sized(size * 0.5f, size * 0.32f).At(0, -size * 0.07f));
        return button.Holding(
            Ui.Tab(Palette.Ink, rim: 4)
                .Sized(size * 1.1f, 62)
                .At(Anchor.Bottom, 0, -8)
                .Holding(month = Ui.Text("", 36, Color.White).Fill(left: 12, right: 12))
        );
    }
}
