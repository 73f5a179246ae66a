namespace Lumbrae.Game.Core;

/// <summary>Can derive the scale of windows from the shape of the screen. The game leaves that scale at 1.</summary>
public sealed class ControllingCameraAspectScript : Component
{
    public const float TARGET_WIDTH = 1242;
    public const float TARGET_HEIGHT = 2208;

    public float yOffset;

    public void ChangeAspectRatio()
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        GameManager.instance.aspectRatioModifier = aspect / (TARGET_WIDTH / TARGET_HEIGHT);
        yOffset = -aspect * Screen.SafeArea.Y;
    }
}
