namespace Lumbrae.Game.Services;

// PLACEHOLDER
public static class VideoButtonView
{
    public static Node Build() => new();
}
