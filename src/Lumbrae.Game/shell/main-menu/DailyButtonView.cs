namespace Lumbrae.Game.Shell;

/// <summary>A calendar page that shows today's date.</summary>
public static class DailyButtonView
{
    public static Button Build(Action clicked, float size, out Label day, out Label month)
    {
        var button = Ui.Disc("calendar", Palette.Orange, clicked, size).Named("Daily");
        button
            .Look()
            .Face.Holding(day = Ui.Text("", size * 0.27f).Sized(size * 0.44f, size * 0.3f).At(0, -size * 0.075f));
        return button.Holding(
            Ui.Plate()
                .Sized(size * 0.9f, 52)
                .At(Anchor.Bottom, 0, -12)
                .Holding(month = Ui.Text("", 36, Color.White).Fill(left: 12, right: 12))
        );
    }
}
