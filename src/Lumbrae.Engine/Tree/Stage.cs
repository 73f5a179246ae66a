namespace Lumbrae.Engine;

/// <summary>The live tree: the current scene, and above it an overlay that outlasts scenes and pauses.</summary>
public sealed class Stage
{
    /// <summary>The overlay's sort order; scenes stay below it.</summary>
    public const int OverlayOrder = 1000;

    private readonly List<Node> destroyed = [];
    private readonly DisplayList displayList = new();
    private bool layoutChanged;
    private bool changed = true;

    internal Stage(Vector2 screenSize)
    {
        Root = new Node { Pivot = Anchor.BottomLeft, SizeDelta = screenSize };
        Overlay = Root.Add(new Node("Overlay") { SortOrder = OverlayOrder }.Fill());
        Root.Enter(this);
    }

    public Node Root { get; }
    public Node Overlay { get; }

    /// <summary>The root of the current scene, which bears the scene's name.</summary>
    public Node? Scene { get; private set; }

    /// <summary>Counts the times that siblings changed places, which no single graphic can notice.</summary>
    internal int Reorderings { get; private set; }

    /// <summary>What is on screen now, back to front.</summary>
    internal DisplayList DisplayList
    {
        get
        {
            UpdateLayout();
            if (changed)
                displayList.Rebuild(Root);
            changed = false;
            return displayList;
        }
    }

    /// <summary>Replaces the scene at once.</summary>
    public void Show(Scene scene)
    {
        Scene?.Destroy();
        RemoveDestroyed();
        Scene = new Node(scene.Name).Fill().Holding(scene.Build());
        Root.Add(Scene);
    }

    /// <summary>Replaces the scene once the new one's pictures and sounds have been read on another thread.</summary>
    public SceneLoad Load(Scene scene) => App.Current.SceneLoader.Start(scene);

    /// <summary>Lays the tree out now, if anything changed size.</summary>
    public void UpdateLayout()
    {
        // A fitted size can change what its neighbours get, so the pass repeats until nothing moves.
        for (var pass = 0; layoutChanged && pass < 4; pass++)
        {
            layoutChanged = false;
            LayoutPass.Run(Root);
        }
    }

    /// <summary>The frontmost node that takes the pointer at a screen point.</summary>
    public Node? HitTest(Vector2 screenPoint) => DisplayList.HitTest(screenPoint);

    internal void MarkChanged() => changed = true;

    internal void MarkLayoutChanged() => layoutChanged = changed = true;

    internal void MarkReordered()
    {
        Reorderings++;
        MarkLayoutChanged();
    }

    internal void RemoveLater(Node node)
    {
        destroyed.Add(node);
        MarkLayoutChanged();
    }

    internal void RemoveDestroyed()
    {
        for (var i = 0; i < destroyed.Count; i++)
            destroyed[i].Remove();
        destroyed.Clear();
    }

    internal void Clear()
    {
        Root.Destroy();
        RemoveDestroyed();
    }
}
