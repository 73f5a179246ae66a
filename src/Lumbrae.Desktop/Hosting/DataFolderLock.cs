namespace Lumbrae.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "lock";

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            OwnerOnly.CreateFolder(folder);
            // An old lock file would open even in a folder that takes no new files.
            OwnerOnly
                .CreateNew(Path.Combine(folder, Path.GetRandomFileName()), options: FileOptions.DeleteOnClose)
                .Dispose();
            if (new FileInfo(path).LinkTarget is { } target)
            {
                File.Delete(path);
                Console.Error.WriteLine($"{path} was a link to {target}; it is replaced by a file of its own.");
            }
            else if (Directory.Exists(path))
            {
                throw new StartupException(
                    $"The data folder {folder} holds a folder named \"{FileName}\", where the game keeps its lock file. "
                        + "Move that folder out of the way."
                );
            }
            else if (File.Exists(path) && !RegularFile.Is(path))
            {
                // Opening a named pipe would wait for a reader.
                File.Delete(path);
                Console.Error.WriteLine($"{path} was not a regular file; it is replaced by one.");
            }
            return Open(path);
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            throw new StartupException(
                InUse.Contains(error.HResult)
                    ? $"Another copy of the game is running on {folder}."
                    : $"The data folder {folder} cannot be written: {InTheWay(folder) ?? error.Message}"
            );
        }
    }

    /// <summary>
    /// What stands where the folder, or a folder that it lies in, should be: the system tells a link that leads
    /// nowhere as a file that "already exists".
    /// </summary>
    private static string? InTheWay(string folder)
    {
        try
        {
            return FirstInTheWay(folder);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? FirstInTheWay(string folder)
    {
        for (var path = folder; path is not null; path = Path.GetDirectoryName(path))
        {
            var entry = new FileInfo(path);
            if (Directory.Exists(path))
                return null;
            if (entry.LinkTarget is { } target)
                return LeadsTo(entry) switch
                {
                    null => $"{path} is a link in a loop of links, which leads to no folder.",
                    var end when Path.Exists(end) => $"{path} is a link to {target}, which is not a folder.",
                    _ => $"{path} is a link to {target}, which is not there: make that folder, or name another.",
                };
            if (entry.Exists)
                return $"{path} is a file, not a folder.";
        }
        return null;
    }

    /// <summary>The end of a chain of links; null for a loop.</summary>
    private static string? LeadsTo(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? link.FullName;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // An old lock is opened, which neither makes nor changes a file; a new one never follows a link.
    private static FileStream Open(string path)
    {
        try
        {
            return OwnerOnly.CreateNew(path, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
        }
    }
}
