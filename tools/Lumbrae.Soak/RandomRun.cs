namespace Lumbrae.Soak;

/// <summary>Random players with the seeds 1, 2, 3 and so on, each on an installation of their own.</summary>
internal static class RandomRun
{
    private const int ActionsPerSeed = 20_000;

    public static bool All(int actions) =>
        Children.Run(
            $"Random players of {ActionsPerSeed} actions",
            Environment.ProcessPath!,
            [.. Enumerable.Range(1, Math.Max(1, actions / ActionsPerSeed)).Select(seed => new[] { "seed", $"{seed}" })]
        );

    public static string One(int seed)
    {
        using var player = new RandomPlayer(seed);
        player.Play(ActionsPerSeed);
        var leaks = player.Leaks;
        return $"Seed {seed}: {player.LevelsSolved} levels solved; at most {leaks.MostNodes} nodes, "
            + $"{leaks.MostDestroyedButHeld} destroyed ones held, {leaks.MostBytes >> 20} MB of heap; "
            + string.Join(", ", player.Tally.Select(entry => $"{entry.Key} {entry.Value}"));
    }
}
