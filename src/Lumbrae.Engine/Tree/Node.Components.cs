namespace Lumbrae.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        if (Stage is not null)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of that type in the subtree, in tree order, inactive ones included.</summary>
    public IEnumerable<T> GetAll<T>()
        where T : class => Subtree().Where(node => !node.IsDestroyed).SelectMany(node => node.components.OfType<T>());

    /// <summary>The component of that type on this node or on its nearest ancestor that has one.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    // By index, since a step may attach further components.
    private void ForEachComponent(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
            step(components[i]);
    }
}
