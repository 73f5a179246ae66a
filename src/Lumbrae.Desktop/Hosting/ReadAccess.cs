namespace Lumbrae.Desktop;

/// <summary>
/// Refuses a data folder that holds a file or a folder this user may not read, as a run under another user leaves
/// them. The game would otherwise do without such a file, or take it for damaged; here nothing on disk is changed.
/// </summary>
internal static class ReadAccess
{
    // Never read by the game: its pictures are only written.
    private const string PictureFolder = "screenshots";

    public static void Check(string folder)
    {
        if (Directory.Exists(folder))
            Check(folder, new DirectoryInfo(folder));
    }

    private static void Check(string dataFolder, DirectoryInfo folder)
    {
        foreach (var entry in EntriesOf(dataFolder, folder))
        {
            // A folder that is a link is refused by the store, and is not gone into.
            if (entry is DirectoryInfo inner && entry.LinkTarget is null && inner.Name != PictureFolder)
                Check(dataFolder, inner);
            else if (entry is FileInfo file && IsRead(file.Name))
                CheckFile(dataFolder, file.FullName);
        }
    }

    private static FileSystemInfo[] EntriesOf(string dataFolder, DirectoryInfo folder)
    {
        try
        {
            return folder.GetFileSystemInfos();
        }
        catch (UnauthorizedAccessException)
        {
            throw Refusal(dataFolder, folder.FullName);
        }
    }

    private static void CheckFile(string dataFolder, string path)
    {
        try
        {
            RegularFile.Open(path).Dispose();
        }
        catch (UnauthorizedAccessException)
        {
            throw Refusal(dataFolder, path);
        }
        // What is not a regular file, or is gone, is the store's to deal with.
        catch (Exception error) when (error is InvalidDataException || FileStore.IsFailure(error)) { }
    }

    // The lock is only held, and what is set aside or half written is never opened again.
    private static bool IsRead(string name) =>
        name != "lock"
        && !name.EndsWith(".tmp", StringComparison.Ordinal)
        && !name.Contains(".damaged", StringComparison.Ordinal);

    private static StartupException Refusal(string dataFolder, string path) =>
        new(
            $"This user may not read {path}, which the game keeps in its data folder. It may belong to another "
                + "user, as a run under sudo leaves it: make the folder yours again "
                + (
                    OperatingSystem.IsWindows()
                        ? ""
                        : $"(for example with \"sudo chown -R {Environment.UserName} '{dataFolder}' && "
                            + $"chmod -R u+rwX '{dataFolder}'\") "
                )
                + "and start the game again. Nothing has been changed."
        );
}
