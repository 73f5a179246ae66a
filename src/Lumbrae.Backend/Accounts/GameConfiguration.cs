namespace Lumbrae.Backend.Accounts;

internal sealed record ConfigurationEntry(string Name, string Value, string Group = "default");

/// <summary>The rewards that every session hands to the game. For scale: a hint costs 100 coins, a wind 200.</summary>
internal static class GameConfiguration
{
    public static ConfigurationEntry[] Entries { get; } =
    [
        // Each slot is prize-amount-percentage; neighbours differ, and the percentages add up to 100.
        new("spin_wheel", "coin-20-25,hint-1-12,coin-50-18,wind-1-6,coin-30-22,hint-2-4,coin-75-10,coin-200-3"),
        new("login_streak_v2", "coin-10,coin-20,coin-30,coin-40,coin-50,coin-60,coin-100"),
        new("fb_invite", "friend-5,coin-100"),
        new("watch_video", "coin-25"),
    ];
}
