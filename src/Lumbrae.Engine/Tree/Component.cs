namespace Lumbrae.Engine;

/// <summary>A look or a behaviour attached to a node. Override the steps that it needs.</summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool created;

    /// <summary>A component that was never attached gets a node of its own, named after its type.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => node?.IsDestroyed ?? false;

    internal bool HasStarted { get; private set; }
    internal bool IsListed { get; set; }

    /// <summary>The overlay lives on while the scene is paused, and keeps real time.</summary>
    internal bool IsInOverlay { get; private set; }

    /// <summary>Runs the routine's first step at once. It ends early when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Scheduler.Start(new Routine(this, steps));

    public void StopRoutines() => App.Current.Scheduler.StopRoutines(this);

    /// <summary>Calls once after that much game time, even if the node is inactive by then.</summary>
    public void CallLater(float seconds, Action call) =>
        App.Current.Scheduler.Add(new DelayedCall(this, call, seconds));

    /// <summary>Calls after the delay, and then again at every interval.</summary>
    public void CallEvery(float interval, Action call, float delay = 0) =>
        App.Current.Scheduler.Add(new DelayedCall(this, call, delay, interval));

    public void CancelCalls() => App.Current.Scheduler.CancelCalls(this);

    /// <summary>Once, when the node reaches the stage, active or not. Its whole tree is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The program is ending; the whole tree still stands, and what is stored now is kept.</summary>
    protected internal virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Sets a property that shows on screen.</summary>
    private protected bool Change<T>(ref T slot, T value, bool resizes = false)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        MarkChanged(resizes);
        return true;
    }

    private protected virtual void MarkChanged(bool resizes = false) => node?.MarkChanged(resizes);

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {node}.");
        node = owner;
    }

    internal void Create()
    {
        if (created)
            return;
        created = true;
        IsInOverlay = Node.IsWithin(Node.Stage!.Overlay);
        App.Guard(this, static component => component.OnCreate());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Refresh()
    {
        if (!created)
            return;
        if (!Node.IsLive)
            StopRoutines();
        var live = Enabled && Node.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        Node.Stage?.MarkLayoutChanged();
        if (live)
        {
            App.Current.Lifecycle.List(this);
            App.Guard(this, static component => component.OnEnable());
        }
        else
        {
            App.Current.Lifecycle.NoteLeaving();
            App.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Release()
    {
        if (!created)
            return;
        created = false;
        App.Guard(this, static component => component.OnDestroy());
    }
}
