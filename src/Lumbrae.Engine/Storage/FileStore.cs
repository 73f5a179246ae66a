using System.Text;

namespace Lumbrae.Engine;

/// <summary>
/// The files of one folder. A write is whole or does not happen, and no name leads outside the folder.
/// Failures are thrown; <see cref="IsFailure"/> tells them from mistakes in the code.
/// </summary>
public sealed class FileStore(string folder, IDisk disk)
{
    private const string BackupEnding = ".bak";

    /// <summary>The app's private data folder.</summary>
    public static FileStore Data => App.Current.Files;

    public string Folder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <param name="name">Relative to the folder, or a full path inside it.</param>
    public string PathOf(string name)
    {
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, Folder);
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new UnauthorizedAccessException($"\"{name}\" is not inside the data folder.");
    }

    public bool Exists(string name) => disk.Exists(PathOf(name));

    public byte[] Read(string name) => disk.Read(PathOf(name));

    public string ReadText(string name) => Encoding.UTF8.GetString(Read(name)).TrimStart('\uFEFF');

    /// <param name="keepsBackup">Keeps the replaced file for <see cref="ReadOrRecover"/>.</param>
    public void Write(string name, byte[] contents, bool keepsBackup = false)
    {
        var path = PathOf(name);
        disk.Write(path + ".tmp", contents);
        disk.Move(path + ".tmp", path, keepsBackup ? path + BackupEnding : null);
    }

    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes a file and its backup.</summary>
    public void Delete(string name)
    {
        disk.Delete(PathOf(name) + BackupEnding);
        disk.Delete(PathOf(name));
    }

    /// <summary>
    /// Reads a file that matters. One that <paramref name="parse"/> throws on is set aside as "*.damaged", and the
    /// last good copy is read instead. Null when there is no good copy.
    /// </summary>
    public T? ReadOrRecover<T>(string name, Func<byte[], T> parse)
        where T : class
    {
        var path = PathOf(name);
        return ReadOrSetAside(path, parse) ?? ReadOrSetAside(path + BackupEnding, parse);
    }

    private T? ReadOrSetAside<T>(string path, Func<byte[], T> parse)
        where T : class
    {
        if (!disk.Exists(path))
            return null;
        try
        {
            return parse(disk.Read(path));
        }
        catch (Exception error)
        {
            Warn($"{path} cannot be read and is set aside: {error.Message}");
        }
        try
        {
            disk.Move(path, path + ".damaged");
        }
        catch (Exception error) when (IsFailure(error))
        {
            Warn($"{path} could not be set aside: {error.Message}");
        }
        return null;
    }

    // Past the debug log: a player should learn of this too.
    private static void Warn(string line) => App.Running?.Host.Write(LogLevel.Warning, line);
}
