namespace Lumbrae.Game.Core;

public static class CanvasView
{
    /// <summary>The main canvas: the screens in the safe area, between two bars that cover any notches.</summary>
    public static Canvas Main(Node holder)
    {
        var scaler = new OrvaneMainCanvasScaler
        {
            canvas = Ui.Canvas(OrvaneCanvasScaler.MainCanvasName),
            trNotchUpper = new Box { Color = Palette.Ink }
                .Named("Upper notch")
                .AcrossTop(0)
                .Node,
            trNotchLower = new Box { Color = Palette.Ink }
                .Named("Lower notch")
                .AcrossBottom(0)
                .Node,
            trHolder = holder,
            trFrameContainer = Ui.Layer("Frames", holder),
        };
        scaler.trFullscreen = Ui.Layer("Fullscreen", scaler.trNotchUpper, scaler.trNotchLower);
        scaler.trSafeArea = new Node("Safe area").AcrossTop(Ui.CanvasSize.Y).Holding(scaler.trFrameContainer);
        return scaler.canvas.With(scaler).Holding(scaler.trFullscreen, scaler.trSafeArea);
    }

    /// <summary>A second canvas, whose one area the banner never covers. It measures the main one, so it comes after it.</summary>
    public static Canvas Near() =>
        Ui.Canvas(OrvaneCanvasScaler.NearCanvasName).Holding(new OrvaneCanvasScaler().Named("Area above the banner"));
}
