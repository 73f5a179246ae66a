namespace Lumbrae.Game.Services;

// PLACEHOLDER
public sealed class VideoButtonScript : Component
{
    public static VideoButtonScript? instance;
    public float timePassedSinceLastVideo;
}
