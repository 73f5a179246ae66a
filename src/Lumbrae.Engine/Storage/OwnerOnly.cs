using System.Runtime.InteropServices;

namespace Lumbrae.Engine;

/// <summary>
/// Makes the files and folders of the data folder, which their owner alone may open. The mode goes to the system with
/// the call that makes the file, so there is no moment in which another user could open it; the umask can only narrow
/// it further. Nothing is set process-wide: a umask would also reach what the game starts, such as the browser that
/// a link opens, and what that saves. Windows has no such modes, and nothing is given there: a new file takes the
/// access list of its folder, which in the user's local application data admits only the user, the system and
/// administrators.
/// </summary>
public static partial class OwnerOnly
{
    /// <summary>The mode of a new file: read and written by its owner.</summary>
    public const UnixFileMode Files = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The mode of a new folder: its owner's alone to list, to enter and to change.</summary>
    public const UnixFileMode Folders = Files | UnixFileMode.UserExecute;

    /// <summary>What a file or folder that is the owner's alone has none of.</summary>
    public const UnixFileMode Others =
        UnixFileMode.GroupRead
        | UnixFileMode.GroupWrite
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite
        | UnixFileMode.OtherExecute;

    /// <summary>
    /// Makes the folder, and every folder that it lies in and that is not there yet; each is made owner-only. A
    /// folder that is there is left as it is.
    /// </summary>
    public static void CreateFolder(string path)
    {
        path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        // Directory.CreateDirectory gives a mode only to the last folder of the path.
        var missing = new Stack<string>();
        for (var folder = path; folder is not null && !Directory.Exists(folder); folder = Path.GetDirectoryName(folder))
            missing.Push(folder);
        while (missing.TryPop(out var folder))
            Directory.CreateDirectory(folder, Folders);
    }

    /// <summary>Makes a new file to write, which fails when the name is taken, by a link too.</summary>
    public static FileStream CreateNew(string path, FileShare share = FileShare.Read, FileOptions options = 0)
    {
        var creating = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = share,
            Options = options,
        };
        if (!OperatingSystem.IsWindows())
            creating.UnixCreateMode = Files;
        return new(path, creating);
    }

    /// <summary>
    /// Makes a new folder, its owner's alone, in a folder that is there. It fails when the name is taken, by a link
    /// too, so what it makes is this user's, as made, and nobody else's at any moment.
    /// </summary>
    public static void CreateNewFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Path.Exists(path))
                throw new IOException($"{path} is there already.");
            Directory.CreateDirectory(path);
        }
        else if (MakeFolder(path, (uint)Folders) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{path} cannot be made: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    [LibraryImport("libc", EntryPoint = "mkdir", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFolder(string path, uint mode);
}
