namespace Lumbrae.Desktop;

/// <summary>Keeps a second game off a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static readonly int[] InUse = [11, 35, unchecked((int)0x80070020)];

    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // An old lock file would open even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
}
