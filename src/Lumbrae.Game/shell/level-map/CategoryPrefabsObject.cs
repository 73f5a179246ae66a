namespace Lumbrae.Game.Shell;

/// <summary>A city's section of the map.</summary>
public sealed class CategoryPrefabsObject : Component
{
    /// <summary>The section that was created last.</summary>
    public static CategoryPrefabsObject instance = null!;

    public Label categoryTitleText = null!;
    public Box body = null!;
    public Box titleImage = null!;

    protected override void OnCreate() => instance = this;
}
