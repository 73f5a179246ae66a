namespace Lumbrae.Engine;

/// <summary>The one seeded generator that the game's rules draw from. Decoration draws from <see cref="Looks"/>.</summary>
public static class SharedRandom
{
    private static Random generator = new();

    /// <summary>For what only has to look random, such as weather and clouds, so that it never moves the rules.</summary>
    public static Random Looks { get; private set; } = Random.Shared;

    public static void Reseed(int seed) => generator = new Random(seed);

    /// <summary>Makes decoration repeat itself, so that two pictures of one moment can be compared.</summary>
    public static void ReseedLooks(int seed) => Looks = new Random(seed);

    /// <summary>An integer in [0, count).</summary>
    public static int Next(int count) => generator.Next(count);

    /// <summary>An integer in [min, max).</summary>
    public static int Next(int min, int max) => min + Next(max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float NextFloat() => (float)generator.NextDouble();

    public static float NextFloat(float min, float max) => min + (max - min) * NextFloat();
}
