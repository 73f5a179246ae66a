namespace Lumbrae.Game.Shell;

/// <summary>Opens and closes windows. They share one shade and one blur, which stay until the last has closed.</summary>
public static class WindowMotion
{
    public const float Seconds = 0.3f;
    public const float ShadeAlpha = 0.5f;

    private static readonly List<Node> OpenWindows = [];

    public static bool AnyOpen => OpenWindows.Count > 0;

    /// <summary>The scale of an open window.</summary>
    public static float FullScale => MathF.Min(GameManager.instance.aspectRatioModifier, 1);

    public static bool IsOpen(IElement window) => OpenWindows.Contains(window.Node);

    /// <summary>Pops a window up in front of the others, over the shaded and blurred screen.</summary>
    public static void Open(IElement window)
    {
        OpenWindows.Remove(window.Node);
        OpenWindows.Add(window.Node);
        for (var i = 0; i < OpenWindows.Count; i++)
            OpenWindows[i].SortOrder = Layers.Window + i;
        PopIn(window);
        ShowShade(MessageDialog.instance.BGPanel);
        GameManager.instance.blurOptimized.Enabled = true;
    }

    /// <param name="closed">Runs when the window is gone, unless it is opened again first.</param>
    public static void Close(IElement window, Action? closed = null)
    {
        OpenWindows.Remove(window.Node);
        PopOut(window).Then(() => closed?.Invoke());
        ReleaseBackdrop();
    }

    /// <summary>Fades the shade and ends the blur, unless a window still needs them.</summary>
    public static void ReleaseBackdrop()
    {
        if (AnyOpen)
            return;
        HideShade(MessageDialog.instance.BGPanel);
        GameManager.instance.blurOptimized.Enabled = false;
    }

    public static Tween PopIn(IElement window, float seconds = Seconds) =>
        window.ScaleTo(FullScale, seconds, Ease.OutBack);

    public static Tween PopOut(IElement window, float seconds = Seconds) => window.ScaleTo(0, seconds, Ease.OutExpo);

    public static void ShowShade(Graphic shade, float seconds = Seconds)
    {
        shade.Enabled = true;
        shade.FadeTo(ShadeAlpha, seconds);
    }

    public static Tween HideShade(Graphic shade, float seconds = Seconds) =>
        shade.FadeTo(0, seconds).Then(() => shade.Enabled = false);
}
