namespace Lumbrae.Engine;

/// <summary>The view of the stage. The world is measured in screen pixels; the viewport spans the screen from 0 to 1.</summary>
public sealed class Camera
{
    internal Camera() { }

    public static Camera Main => App.Current.Camera;

    /// <summary>While it is off nothing is drawn, and the window keeps its last picture.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 WorldToScreen(Vector2 point) => point;

    public Vector2 ScreenToWorld(Vector2 point) => point;

    public Vector2 ScreenToViewport(Vector2 point) => point / Screen.Size;

    public Vector2 ViewportToScreen(Vector2 point) => point * Screen.Size;
}
