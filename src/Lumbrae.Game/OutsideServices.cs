namespace Lumbrae.Game;

/// <summary>The services of other companies that the game calls on, each behind an interface of ours.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current { get; internal set; } = null!;
}
