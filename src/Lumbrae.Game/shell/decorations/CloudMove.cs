namespace Lumbrae.Game.Shell;

/// <summary>Carries a cloud straight to the goal of the <see cref="CloudCircle"/>, where it ends.</summary>
public sealed class CloudMove : Component
{
    public const string MainCloudName = "MainCloud";

    public static CloudMove instance = null!;

    /// <summary>Tenths of the screen's height a second.</summary>
    public float speed;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => speed = float.Lerp(0.1f, 0.25f, SharedRandom.Looks.NextSingle());

    protected override void OnFrame()
    {
        var way = CloudCircle.instance.goal.ScreenPosition - Node.ScreenPosition;
        var step = speed * Screen.Height / 10 * Clock.Delta;
        if (way.Length() > step)
            Node.ScreenPosition += Vector2.Normalize(way) * step;
        else if (Node.Name == MainCloudName)
            Node.Active = false;
        else
            Node.Destroy();
    }
}
