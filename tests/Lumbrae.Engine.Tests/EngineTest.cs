// The engine has one current app.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Lumbrae.Engine.Tests;

/// <summary>Every test drives a new app, and can keep a diary of what happened in it.</summary>
public abstract class EngineTest : Driver
{
    protected static readonly Font Rounded = new("Nunito_800ExtraBold", "NotoSansArabic_700Bold");

    private readonly List<string> diary = [];

    protected void Note(string entry) => diary.Add(entry);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(params string[] expected)
    {
        Assert.Equal(expected, diary);
        diary.Clear();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, but it is {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }
}
