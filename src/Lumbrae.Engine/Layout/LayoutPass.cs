namespace Lumbrae.Engine;

/// <summary>A component that sizes its node or places its children.</summary>
internal interface ILayout
{
    /// <summary>Runs after the children's, so that a size can follow its content.</summary>
    void Fit();

    /// <summary>Runs before the children's.</summary>
    void Arrange();
}

internal static class LayoutPass
{
    public static void Run(Node node)
    {
        Fit(node);
        Arrange(node);
    }

    private static void Fit(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, IsDestroyed: false })
                Fit(child);
        }
        Step(node, static layout => layout.Fit());
    }

    private static void Arrange(Node node)
    {
        Step(node, static layout => layout.Arrange());
        foreach (var child in node.ChildList)
        {
            if (child is { Active: true, IsDestroyed: false })
                Arrange(child);
        }
    }

    private static void Step(Node node, Action<ILayout> step)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ILayout layout && component.Enabled)
                App.Guard(layout, step);
        }
    }
}
