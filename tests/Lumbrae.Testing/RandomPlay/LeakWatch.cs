namespace Lumbrae.Testing;

/// <summary>Compares one visit to the main menu with the earlier ones, for nodes and memory that only pile up.</summary>
public sealed class LeakWatch(TestGame game)
{
    /// <summary>Room for what is built at its first use and then kept, such as the line pools and the wheel's wedges.</summary>
    private const int SpareNodes = 300;

    /// <summary>Room for caches that fill: pictures, laid-out texts, the catalogue.</summary>
    private const long SpareBytes = 12 << 20;

    private readonly List<WeakReference<Node>> seen = [];
    private (int Nodes, long Bytes)? first;

    public int MostNodes { get; private set; }
    public int MostDestroyedButHeld { get; private set; }
    public long MostBytes { get; private set; }

    public void StartOver() => first = null;

    public void Check()
    {
        ForgetLogs();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        seen.RemoveAll(reference => !reference.TryGetTarget(out var node) || !node.IsDestroyed);
        var held = seen.Count;
        seen.AddRange(game.App.Stage.Root.Subtree().Select(node => new WeakReference<Node>(node)));
        // These hold the last round, whose size is no leak.
        Node[] round =
        [
            game.Board.bs.cells.trCells,
            game.Board.bs.scrollWordsAnimated.Content,
            game.Board.scrollExtraWords.Content,
        ];
        var nodes = seen.Count - round.Sum(part => part.Subtree().Count());

        var start = first ??= (nodes, bytes);
        if (nodes > start.Nodes + SpareNodes || bytes > start.Bytes + SpareBytes)
            throw new InvalidOperationException(
                $"{start.Nodes} nodes and {start.Bytes >> 20} MB grew to {nodes} ({held} destroyed) and {bytes >> 20} MB. "
                    + $"The most children has {game.App.Stage.Root.Subtree().Except(round).MaxBy(node => node.Children.Count)}."
            );
        MostNodes = Math.Max(MostNodes, nodes - held);
        MostDestroyedButHeld = Math.Max(MostDestroyedButHeld, held);
        MostBytes = Math.Max(MostBytes, bytes);
    }

    /// <summary>The in-memory log may grow, and so may what the test kit records.</summary>
    private void ForgetLogs()
    {
        GameManager.instance.delegateHistory.Clear();
        game.Host.Log.Clear();
        game.Host.Opened.Clear();
        game.Host.Network.Sent.Clear();
        game.Host.Network.Refusals.Clear();
        game.Sounds.Clear();
    }
}
