using System.Text;

namespace Lumbrae.Engine;

/// <summary>
/// The files of one folder. A write is whole or does not happen, and no name leads outside the folder. The folder
/// itself may be a link, but no link inside it carries a write out: a link in a file's place is replaced by a file,
/// and a write into a folder that is a link is refused. Failures are thrown; <see cref="IsFailure"/> tells them from
/// mistakes in the code.
/// </summary>
public sealed class FileStore(string folder, IDisk disk)
{
    private const string BackupEnding = ".bak";
    private const string TemporaryEnding = ".tmp";
    private const string DamagedEnding = ".damaged";

    // No space on Linux and macOS, over quota on Linux (122) and on macOS (69), and a full disk on Windows.
    private static readonly int[] DiskFullErrors =
    [
        28,
        122,
        69,
        unchecked((int)0x80070070),
        unchecked((int)0x80070027),
    ];

    // A read-only file system on Linux and macOS; a write-protected disk on Windows.
    private static readonly int[] ReadOnlyErrors = [30, unchecked((int)0x80070013)];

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

    /// <summary>
    /// Reads a file whole. One that is not a regular file, or is larger than <paramref name="limit"/> bytes, is set
    /// aside as damaged and fails the read.
    /// </summary>
    public byte[] Read(string name, int limit)
    {
        var path = PathOf(name);
        try
        {
            return disk.Read(path, limit);
        }
        catch (InvalidDataException error)
        {
            Warn($"{error.Message} It is set aside.");
            MoveAside(path);
            throw new IOException(error.Message, error);
        }
    }

    public string ReadText(string name, int limit) => Encoding.UTF8.GetString(Read(name, limit)).TrimStart('\uFEFF');

    /// <param name="keepsBackup">Keeps the replaced file for <see cref="ReadOrRecover"/>.</param>
    public void Write(string name, byte[] contents, bool keepsBackup = false)
    {
        var path = FilePathOf(name);
        try
        {
            disk.Write(path + TemporaryEnding, contents);
            disk.Move(path + TemporaryEnding, path, keepsBackup ? path + BackupEnding : null);
        }
        catch (Exception error) when (IsFailure(error))
        {
            try
            {
                disk.Delete(path + TemporaryEnding);
            }
            catch (Exception cleanup) when (IsFailure(cleanup)) { }
            throw new WriteFailedException(ProblemOf(error, path), error);
        }
    }

    /// <summary>Why a failed write failed, as far as the error tells.</summary>
    public static WriteProblem ProblemOf(Exception error) =>
        error switch
        {
            WriteFailedException failed => failed.Problem,
            UnauthorizedAccessException => WriteProblem.FolderReadOnly,
            _ when DiskFullErrors.Contains(error.HResult) => WriteProblem.DiskFull,
            _ when ReadOnlyErrors.Contains(error.HResult) => WriteProblem.FolderReadOnly,
            _ => WriteProblem.Other,
        };

    public void WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds to the end of a file, or makes it, without waiting for the disk.</summary>
    public void Append(string name, byte[] contents)
    {
        var path = FilePathOf(name);
        if (disk.LinkTarget(path) is not null)
            disk.Delete(path);
        disk.Append(path, contents);
    }

    /// <summary>Makes a folder for files that others write, and gives its full path.</summary>
    public string CreateFolder(string name)
    {
        var path = PathOf(name);
        RefuseLinks(path);
        disk.CreateFolder(path);
        return path;
    }

    /// <summary>Deletes a file and its backup.</summary>
    public void Delete(string name)
    {
        var path = PathOf(name);
        RefuseLinks(Path.GetDirectoryName(path)!);
        disk.Delete(path + BackupEnding);
        disk.Delete(path);
    }

    /// <summary>
    /// Renames a file that cannot be used to "*.damaged", so that no new write replaces it. When that name is taken,
    /// by what an earlier time set aside, it becomes "*.damaged-2", "*.damaged-3" and so on: nothing set aside is
    /// ever overwritten.
    /// </summary>
    public void SetAside(string name)
    {
        var path = PathOf(name);
        RefuseLinks(Path.GetDirectoryName(path)!);
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => path + DamagedEnding + (number == 1 ? "" : $"-{number}"))
            .First(candidate => !disk.Exists(candidate) && disk.LinkTarget(candidate) is null);
        disk.Move(path, aside);
    }

    /// <summary>
    /// Reads a file that matters. One that <paramref name="parse"/> throws on, that is not a regular file or that is
    /// larger than <paramref name="limit"/> bytes is set aside as damaged, and the last good copy is read instead.
    /// Null when there is no good copy. A file that may not be read is not damaged: that failure is thrown.
    /// </summary>
    public T? ReadOrRecover<T>(string name, int limit, Func<byte[], T> parse)
        where T : class
    {
        var path = PathOf(name);
        return ReadOrSetAside(path, limit, parse) ?? ReadOrSetAside(path + BackupEnding, limit, parse);
    }

    private T? ReadOrSetAside<T>(string path, int limit, Func<byte[], T> parse)
        where T : class
    {
        if (!disk.Exists(path))
            return null;
        try
        {
            return parse(disk.Read(path, limit));
        }
        catch (Exception error) when (error is not UnauthorizedAccessException)
        {
            Warn($"{path} cannot be read and is set aside: {error.Message}");
        }
        MoveAside(path);
        return null;
    }

    private void MoveAside(string path)
    {
        try
        {
            SetAside(path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Warn($"{path} could not be set aside: {error.Message}");
        }
    }

    // A folder in the way fails the write with whatever error the system chooses, so it is looked for.
    private WriteProblem ProblemOf(Exception error, string path) =>
        new[] { path, path + TemporaryEnding, path + BackupEnding }.Any(disk.IsFolder)
            ? WriteProblem.FolderInTheWay
            : ProblemOf(error);

    /// <summary>The path of a file that is about to be written. A link in its place is told of, as the write replaces it.</summary>
    private string FilePathOf(string name)
    {
        var path = PathOf(name);
        RefuseLinks(Path.GetDirectoryName(path)!);
        if (disk.LinkTarget(path) is { } target)
            Warn($"{path} was a link to {target}; it is replaced by a file of its own.");
        return path;
    }

    /// <summary>
    /// Refuses a folder of the store's that is a link, or lies in one. (Someone who swaps a folder for a link in the
    /// instant between this look and the write could still lead the write astray; that takes one who may already
    /// write in the folder.)
    /// </summary>
    private void RefuseLinks(string folder)
    {
        for (; folder.Length > Folder.Length; folder = Path.GetDirectoryName(folder)!)
        {
            if (disk.LinkTarget(folder) is { } target)
                throw new IOException($"{folder} is a link to {target}, and nothing is written through a link.");
        }
    }

    // Past the debug log: a player should learn of this too.
    private static void Warn(string line) => App.Running?.Host.Write(LogLevel.Warning, line);
}
