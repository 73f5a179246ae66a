namespace Lumbrae.Game.Shell;

public sealed class RotateScript : Component
{
    /// <summary>Degrees a frame about each axis. The scene is flat, so only the turn about z shows.</summary>
    public Vector3 rotVec;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation + rotVec.Z) % 360;
}
