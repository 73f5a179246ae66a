namespace Lumbrae.Game.Style;

public static partial class Ui
{
    public static Box Circle(float size, Color color) => new Box { Color = color, Radius = Box.Round }.Sized(size);

    /// <summary>The green mark of something chosen or done.</summary>
    public static Box Tick(float size) => Circle(size, Palette.Go).Named("Tick").Holding(Icon("check", size * 0.62f));

    /// <summary>A rimmed disc that lies on a card and tells its state.</summary>
    public static Box Seal(string icon, Color color, float size)
    {
        var seal = Tab(color, rim: size / 16).Named(icon + " seal").Sized(size);
        seal.Shadow = new(Palette.Shade.WithAlpha(0.25f), Drop: 8);
        return seal.Holding(Icon(icon, size * 0.56f));
    }

    /// <summary>A rimmed pill that sits on a card's edge.</summary>
    public static Box Tab(Color color, float rim = 6) =>
        new()
        {
            Color = color,
            Radius = Box.Round,
            BorderColor = Palette.Paper,
            BorderWidth = rim,
        };
}
