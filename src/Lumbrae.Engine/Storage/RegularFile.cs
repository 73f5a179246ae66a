using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lumbrae.Engine;

/// <summary>
/// Opens files to read, and only regular ones. A named pipe would keep the opening waiting for a writer, and a device
/// such as /dev/zero never ends, so on Linux the file is opened without waiting and looked at before it is read.
/// </summary>
public static partial class RegularFile
{
    private const int NoControllingTerminal = 0x100;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const int CurrentFolder = -100;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int Regular = 0x8000;

    // Kernel error numbers.
    private const int NotPermitted = 1;
    private const int NoSuchFile = 2;
    private const int NoSuchDevice = 6;
    private const int AccessDenied = 13;

    /// <summary>
    /// Opens a regular file to read; a link is followed. Anything else throws <see cref="InvalidDataException"/>,
    /// and a file that may not be read <see cref="UnauthorizedAccessException"/>.
    /// </summary>
    public static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path);
        var descriptor = OpenFile(path, NoControllingTerminal | NonBlocking | CloseOnExec);
        if (descriptor < 0)
            throw ErrorOf(path, Marshal.GetLastPInvokeError());
        var file = new SafeFileHandle(descriptor, ownsHandle: true);
        // Where the kind cannot be learnt, the opening that did not wait and the read's bound still hold.
        if (ModeOf(descriptor, "", EmptyPath) is Regular or null)
            return file;
        file.Dispose();
        throw NotRegular(path);
    }

    /// <summary>There is a regular file of this name, or a link to one.</summary>
    public static bool Is(string path) =>
        OperatingSystem.IsLinux() && ModeOf(CurrentFolder, path, 0) is { } mode ? mode == Regular : File.Exists(path);

    /// <summary>The kind of file; null when it cannot be learnt, as where the system has no statx.</summary>
    private static int? ModeOf(int descriptor, string path, int flags)
    {
        Span<byte> status = stackalloc byte[256];
        return Status(descriptor, path, flags, TypeWanted, ref MemoryMarshal.GetReference(status)) == 0
            ? BitConverter.ToUInt16(status[28..]) & TypeBits
            : null;
    }

    private static Exception ErrorOf(string path, int error) =>
        error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} is not there.", path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException($"{path} may not be read."),
            NoSuchDevice => NotRegular(path),
            _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
        };

    private static InvalidDataException NotRegular(string path) => new($"{path} is not a regular file.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, ref byte status);
}
