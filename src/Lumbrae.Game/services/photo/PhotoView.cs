namespace Lumbrae.Game.Services;

public static class PhotoView
{
    /// <summary>A round picture, over a pale disc that stands in while there is none.</summary>
    public static Photo Build(float side)
    {
        var picture = new Image { Fit = ImageFit.Cover, Radius = Box.Round };
        return new Photo { photoRenderer = picture }
            .Sized(side)
            .Holding(new Box { Color = Palette.Ink.WithAlpha(0.1f), Radius = Box.Round }.Inset(1), picture.Fill());
    }
}
