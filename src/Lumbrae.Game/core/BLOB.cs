namespace Lumbrae.Game.Core;

/// <summary>Clock readings for timing and seeding the puzzle generator.</summary>
public static class BLOB
{
    public const string playerNamePrefix = "Player ";

    /// <summary>Real time since start-up.</summary>
    public static float seconds => Clock.RealTime;

    public static int randomSeed => Clock.TickCount;

    public static int ticks => unchecked((int)Clock.LocalNow.Ticks);
}
