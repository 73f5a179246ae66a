namespace Lumbrae.Engine;

/// <summary>The few file operations that storage is built from, so that a test can fail each of them.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates or replaces a file, and its folder, and returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] contents);

    /// <summary>Renames in one step. What was at the destination goes to <paramref name="backup"/>, or is lost.</summary>
    void Move(string source, string destination, string? backup = null);

    void Delete(string path);
}

public sealed class PhysicalDisk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(contents);
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination, string? backup = null)
    {
        if (backup is not null && File.Exists(destination))
            File.Replace(source, destination, backup);
        else
            File.Move(source, destination, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);
}
