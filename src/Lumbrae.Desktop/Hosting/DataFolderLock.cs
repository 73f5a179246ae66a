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
            Directory.CreateDirectory(folder);
            // An old lock file would open even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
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
                    : $"The data folder {folder} cannot be written: {error.Message}"
            );
        }
    }

    // An old lock is opened, which neither makes nor changes a file; a new one never follows a link.
    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.None);
        }
    }
}
