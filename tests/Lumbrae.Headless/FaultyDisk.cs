using System.Collections.Concurrent;

namespace Lumbrae.Headless;

/// <summary>The real disk, until a test makes its writes, renames and deletions fail.</summary>
public sealed class FaultyDisk : IDisk
{
    private readonly PhysicalDisk disk = new();
    private int operations;
    private Func<int, string, bool> fails = (_, _) => false;

    /// <summary>What a failed operation throws; at first, what a full disk makes the system throw.</summary>
    public Func<Exception> Fault { get; set; } =
        () => new IOException("No space left on device, as the test asked.", 28);

    /// <summary>How many operations have failed.</summary>
    public int Failures { get; private set; }

    /// <summary>Fails the operation that comes after <paramref name="successes"/> more; for good, or only that once.</summary>
    public void FailAfter(int successes, bool forGood = true) =>
        (operations, Failures, fails) = (0, 0, (index, _) => forGood ? index >= successes : index == successes);

    /// <summary>Fails every operation on the files whose names begin so, such as "preferences.json", until mended.</summary>
    public void Fail(string fileName) =>
        (Failures, fails) = (0, (_, path) => Path.GetFileName(path).StartsWith(fileName, StringComparison.Ordinal));

    public void Mend() => fails = (_, _) => false;

    /// <summary>While set, every write waits for it on the writing thread, as on a disk that has stopped answering.</summary>
    public ManualResetEventSlim? Holds { get; set; }

    /// <summary>The writes that wait for <see cref="Holds"/> now; a frame need not wait for them.</summary>
    public int Held => held;

    /// <summary>Whether each write ran on a thread of the pool, in the order they came.</summary>
    public ConcurrentQueue<bool> WritesOnThePool { get; } = new();

    private int held;

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path, int limit) => disk.Read(path, limit);

    public string? LinkTarget(string path) => disk.LinkTarget(path);

    public bool IsFolder(string path) => disk.IsFolder(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    // Not flushed to the device: no test cuts the power, and flushing is slow.
    public void Write(string path, byte[] contents)
    {
        WritesOnThePool.Enqueue(Thread.CurrentThread.IsThreadPoolThread);
        if (Holds is { } gate)
        {
            Interlocked.Increment(ref held);
            gate.Wait();
            Interlocked.Decrement(ref held);
        }
        Attempt(
            path,
            () => Create(path, contents),
            halfDone: () => Create(path, contents.AsSpan(..(contents.Length / 2)))
        );
    }

    // Analytics events, which no test fails.
    public void Append(string path, byte[] contents) => disk.Append(path, contents);

    public void Move(string source, string destination, string? backup = null) =>
        Attempt(destination, () => disk.Move(source, destination, backup));

    public void Delete(string path) => Attempt(path, () => disk.Delete(path));

    private static void Create(string path, ReadOnlySpan<byte> contents)
    {
        using var file = PhysicalDisk.CreateNew(path);
        file.Write(contents);
    }

    private void Attempt(string path, Action operation, Action? halfDone = null)
    {
        if (!fails(Interlocked.Increment(ref operations) - 1, path))
        {
            operation();
            return;
        }
        Failures++;
        halfDone?.Invoke();
        throw Fault();
    }
}
