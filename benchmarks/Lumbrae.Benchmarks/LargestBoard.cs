namespace Lumbrae.Benchmarks;

/// <summary>The game in a 540 x 960 window, late in a round of the largest board.</summary>
internal sealed class LargestBoard : IDisposable
{
    /// <summary>A classic round of thirteen columns.</summary>
    public const int Level = 1003;

    private int frame;

    public LargestBoard()
    {
        Game = TestGame.Start(level: Level, prepare: game => game.Host.OpenWindow()).Play();
        foreach (var word in Game.WordsLeft[..8])
            Game.Find(word);
        Game.Advance(5);
    }

    public TestGame Game { get; }

    /// <summary>Goes from 0 to 1 and back, a little further at each reading.</summary>
    public float Swing => MathF.Abs(frame++ % 40 / 20f - 1);

    /// <summary>A frame for which nothing in the window can be kept.</summary>
    public void StepWithFullRedraw()
    {
        Game.Host.LoseWindowContents();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
