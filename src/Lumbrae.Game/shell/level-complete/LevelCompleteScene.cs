namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class LevelCompleteScene : Component
{
    public static LevelCompleteScene instance = new();
    public int wordCount,
        extraWordCount;

    public void InitLevelComplete() { }

    public void AllLevelsCompleted() { }
}
