namespace Lumbrae.Game.Style;

public static partial class Ui
{
    /// <summary>A pill button with the text of a key; an empty key leaves the caption to the caller.</summary>
    public static Button Button(string key, Color color, Action? clicked, float width = 460, float height = 150) =>
        Pill(color, clicked, Caption(key, height * 0.42f).Lit().Fill(left: height / 3, right: height / 3))
            .Named(key)
            .Sized(width, height);

    /// <summary>A pill button with any content on its face.</summary>
    public static Button Pill(Color color, Action? clicked, params IEnumerable<IElement> content) =>
        Raised(new Button(clicked), color, Box.Round, [Gloss(), .. content]);

    /// <summary>A round button with an icon.</summary>
    public static Button Disc(string icon, Color color, Action? clicked, float size = 170) =>
        Raised(new Button(clicked), color, Box.Round, Icon(icon, size * 0.58f))
            .Named(icon)
            .Sized(size, size + ButtonLook.Lip);

    /// <summary>A button with round corners, for cells and rows.</summary>
    public static Button Tile(Color color, Action? clicked, params IEnumerable<IElement> content) =>
        Raised(new Button(clicked), color, radius: 36, content);

    /// <summary>A quiet round button over a picture, as in the header.</summary>
    public static Button PlateButton(string icon, Action? clicked, float size = 120)
    {
        var face = Plate().Fill().Holding(Icon(icon, size * 0.56f));
        return new Button(clicked).With(new ButtonLook(face, lip: null)).Holding(face).Named(icon).Sized(size);
    }

    public static Button CloseButton(Action? clicked) =>
        Disc("close", Palette.Alert, clicked, size: 112).Named("Close");

    /// <summary>Gives any control a face on a darker lip; the content rides on the face.</summary>
    public static T Raised<T>(T control, Color color, float radius, params IEnumerable<IElement> content)
        where T : Control
    {
        var lip = new Box { Radius = radius }
            .Named("Lip")
            .Fill(top: ButtonLook.Lip);
        var face = new Box { Color = color, Radius = radius }
            .Named("Face")
            .Fill(bottom: ButtonLook.Lip)
            .Holding(content);
        return control.With(new ButtonLook(face, lip)).Holding(lip, face);
    }

    /// <summary>Sets a round button off from any picture, by a paper rim.</summary>
    public static Button Rimmed(this Button button)
    {
        button.Node.Add(Card(radius: Box.Round).Inset(-9)).Node.SiblingIndex = 0;
        return button;
    }

    public static ButtonLook Look(this Control control) => control.Node.Get<ButtonLook>()!;

    /// <summary>The highlight along the top of a pill.</summary>
    private static Box Gloss()
    {
        var gloss = new Box { Color = Color.White.WithAlpha(0.22f), Radius = Box.Round }.Named("Gloss");
        (gloss.Node.AnchorMin, gloss.Node.AnchorMax) = (new(0.08f, 0.66f), new(0.92f, 0.92f));
        return gloss;
    }
}
