namespace Lumbrae.Engine;

/// <summary>The few file operations that storage is built from, so that a test can fail each of them.</summary>
public interface IDisk
{
    bool Exists(string path);

    /// <summary>
    /// Reads a regular file whole. Anything else, and a file of more than <paramref name="limit"/> bytes, is refused
    /// with an <see cref="InvalidDataException"/> before a byte is read.
    /// </summary>
    byte[] Read(string path, int limit);

    /// <summary>Where the link of this name leads; null for a file, a folder or nothing.</summary>
    string? LinkTarget(string path);

    bool IsFolder(string path);

    /// <summary>Makes the folder, and those it lies in, each for its owner alone (<see cref="OwnerOnly"/>).</summary>
    void CreateFolder(string path);

    /// <summary>
    /// Makes a new file, and its folder, and returns once the bytes are on the disk. Whatever had the name, a link
    /// too, goes first: a link is never followed. What is made is its owner's alone, from the start.
    /// </summary>
    void Write(string path, byte[] contents);

    /// <summary>Adds to the end of a file, or makes it as <see cref="Write"/> does, without waiting for the disk.</summary>
    void Append(string path, byte[] contents);

    /// <summary>Renames in one step. What was at the destination goes to <paramref name="backup"/>, or is lost.</summary>
    void Move(string source, string destination, string? backup = null);

    void Delete(string path);
}

public sealed class PhysicalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path, int limit)
    {
        using var file = RegularFile.Open(path);
        var length = RandomAccess.GetLength(file);
        if (length > limit)
            throw new InvalidDataException($"{path} holds {length} bytes, more than such a file ever holds.");
        var contents = new byte[length];
        var read = 0;
        while (read < contents.Length && RandomAccess.Read(file, contents.AsSpan(read), read) is var count and > 0)
            read += count;
        return read == contents.Length ? contents : contents[..read];
    }

    public string? LinkTarget(string path) => new FileInfo(path).LinkTarget;

    public bool IsFolder(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => OwnerOnly.CreateFolder(path);

    public void Write(string path, byte[] contents)
    {
        using var file = CreateNew(path);
        file.Write(contents);
        file.Flush(flushToDisk: true);
    }

    public void Append(string path, byte[] contents)
    {
        using var file = RegularFile.Is(path)
            ? new FileStream(path, FileMode.Append, FileAccess.Write)
            : CreateNew(path);
        file.Write(contents);
    }

    public void Move(string source, string destination, string? backup = null)
    {
        if (backup is not null && File.Exists(destination))
            File.Replace(source, destination, backup);
        else
            File.Move(source, destination, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Never opens what is there: a file that takes the name after the deletion, a link included, fails the call. The
    /// file, and any folder made for it, are the owner's alone.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(path)!);
        File.Delete(path);
        return OwnerOnly.CreateNew(path);
    }
}
