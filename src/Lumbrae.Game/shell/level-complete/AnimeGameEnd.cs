namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class AnimeGameEnd : Component
{
    public static AnimeGameEnd instance = new();

    public float launch() => 0;

    public void stopAllConfetti() { }
}
