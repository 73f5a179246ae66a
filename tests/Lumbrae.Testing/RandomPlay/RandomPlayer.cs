namespace Lumbrae.Testing;

/// <summary>
/// Plays one installation at random, with ads and the back end, and throws when the game breaks one of the
/// <see cref="GameRules"/>, leaks, or leaves no way back to playing. The seed decides who plays and what they do.
/// </summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const int ActionsBetweenProofs = 250;
    private const int ActionsInStory = 40;

    private readonly int seed;
    private readonly Random random;
    private readonly TestGame game;
    private readonly GameRules rules;
    private readonly Queue<string> story = [];

    public RandomPlayer(int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        game = TestGame.Start(
            coins: Pick(0, 30, 300, 5000),
            level: Pick(0, 4, 9, 14, 39, 41, 99, 640, 1190),
            language: Pick([.. LanguageWindow.CodesByIndex.OfType<string>()]),
            online: true,
            fresh: seed % 4 == 1,
            tablet: seed % 5 == 0,
            prepare: Prepare
        );
        rules = new GameRules(game);
        Leaks = new LeakWatch(game);
    }

    public LeakWatch Leaks { get; }

    /// <summary>How often each kind of action was taken, and each screen was the one it was taken on.</summary>
    public SortedDictionary<string, int> Tally { get; } = [];

    public int LevelsSolved => rules.LevelsSolved;

    public void Play(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                if (done % ActionsBetweenProofs == 0)
                    ProveSound();
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException(
                    $"Seed {seed}, action {done}: {fault.Message}\n{string.Join('\n', story)}\n{Picture()}",
                    fault
                );
            }
        }
    }

    public void Dispose() => game.Dispose();

    private void Prepare(TestGame starting)
    {
        starting.Ads.Unavailable.Clear();
        starting.Ads.RewardsAfterClosing = Chance(0.5);
        // Half of the players are yet to meet each tutorial, the wheel and the rating prompt.
        foreach (var key in Preferences.Keys.Intersect(TestGame.IntroductionKeys).Where(_ => Chance(0.5)).ToArray())
            Preferences.Delete(key);
    }

    private void ProveSound()
    {
        Tell("Look for the way back to playing");
        MendNetwork();
        game.ProvePlayable();
        rules.Check();
        game.ReturnToMenu().Advance(1);
        Leaks.Check();
    }

    private void Tell(string action)
    {
        story.Enqueue($"  {Clock.Time, 8:F2} {game.State, -11} {action}");
        if (story.Count > ActionsInStory)
            story.Dequeue();
    }

    private void Count(string what) => Tally[what] = Tally.GetValueOrDefault(what) + 1;

    private string Picture() => game.Screenshot($"random-player-{seed}");

    private bool Chance(double share) => random.NextDouble() < share;

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
