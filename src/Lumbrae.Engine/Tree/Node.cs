namespace Lumbrae.Engine;

/// <summary>
/// A rectangle in the scene tree. Components give it a look and a behaviour. A tree is built detached and comes
/// alive when it is added to the stage.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>On the stage, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An inactive subtree is not drawn, hit, laid out or stepped, and its routines end.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stage?.MarkLayoutChanged();
            Refresh();
        }
    } = true;

    /// <summary>Opacity of the whole subtree.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>False switches off every control in the subtree.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Lifts the subtree out of tree order: higher orders are drawn later and hit first. Null inherits.</summary>
    public int? SortOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Masks the subtree, for drawing and hitting, to this rectangle.</summary>
    public bool Clips
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Stops the pointer from reaching what lies behind. A node with a pointer handler always does.</summary>
    public bool BlocksPointer
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps its own place inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Stage?.MarkReordered();
        }
    }

    Node IElement.Node => this;

    internal Stage? Stage { get; private set; }
    internal List<Node> ChildList => children;

    /// <summary>Makes the element's node the last child, keeping its anchors and offsets.</summary>
    public T Add<T>(T child)
        where T : IElement
    {
        var node = child.Node;
        node.Stage?.MarkReordered();
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        Stage?.MarkLayoutChanged();
        if (Stage is null)
            node.Refresh();
        else
            node.Enter(Stage);
        return child;
    }

    /// <summary>The subtree goes dark at once, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (Stage is null)
            Remove();
        else
            Stage.RemoveLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>This node and all below it, in tree order, inactive ones included.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node of that name in the subtree.</summary>
    public Node? Find(string wanted) => Subtree().FirstOrDefault(node => node.Name == wanted && !node.IsDestroyed);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Creates the whole subtree before enabling any of it, so that components can rely on each other.</summary>
    internal void Enter(Stage stage)
    {
        Node[] entering = [.. Subtree()];
        foreach (var node in entering)
            node.Stage = stage;
        foreach (var node in entering)
            node.ForEachComponent(static component => component.Create());
        Refresh();

        // A creation step may have brought nodes alive before all their components were created.
        foreach (var node in entering.Where(node => node.IsLive))
            node.ForEachComponent(static component => component.Refresh());
    }

    internal void Remove()
    {
        foreach (var node in Subtree().ToArray())
        {
            node.IsDestroyed = true;
            node.ForEachComponent(static component => component.Release());
            node.Stage = null;
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void Refresh()
    {
        var live = Stage is not null && Active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return;
        IsLive = live;
        ForEachComponent(static component => component.Refresh());
        for (var i = 0; i < children.Count; i++)
            children[i].Refresh();
    }

    private void Change<T>(ref T slot, T value, bool resizes = false)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        MarkChanged(resizes);
    }

    internal void MarkChanged(bool resizes = false)
    {
        if (IsLive && resizes)
            Stage!.MarkLayoutChanged();
        else if (IsLive)
            Stage!.MarkChanged();
    }
}
