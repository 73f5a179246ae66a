namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public static class CoinBadgeView
{
    public static Node Build() => new();
}
