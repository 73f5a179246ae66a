namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class LevelSelectScene : Component
{
    public static LevelSelectScene instance = new();

    public void CreateCompletedTextArray() { }

    public void CategoryPrefabsColor() { }
}
