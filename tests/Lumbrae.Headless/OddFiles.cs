using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Lumbrae.Headless;

/// <summary>What a hostile user or a broken disk can leave in the place of a file. Linux only.</summary>
public static partial class OddFiles
{
    private const int Nobody = 65534;

    /// <summary>The kinds that <see cref="Put"/> makes.</summary>
    public const string Pipe = "pipe",
        Zeros = "zeros",
        Noise = "noise",
        Huge = "huge";

    /// <summary>Replaces whatever is at the path: a named pipe, a link to an endless device, or a 1 GB sparse file.</summary>
    public static void Put(string kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                if (!File.Exists(path))
                    throw new InvalidOperationException("mkfifo made no pipe.");
                break;
            case Zeros or Noise:
                File.CreateSymbolicLink(path, kind == Zeros ? "/dev/zero" : "/dev/urandom");
                break;
            case Huge:
                using (var file = File.Create(path))
                    file.SetLength(1L << 30);
                break;
            default:
                throw new ArgumentException($"No odd file is called \"{kind}\".", nameof(kind));
        }
    }

    /// <summary>
    /// Keeps this thread from reading the files, as files that another user keeps to itself, until the result is
    /// disposed. Their folder is opened to all. Root may read anything, so a root thread takes the file system's
    /// view of nobody meanwhile, which costs it the right to pass over files' modes.
    /// </summary>
    [SupportedOSPlatform("linux")]
    public static IDisposable Unreadable(params string[] paths)
    {
        var asRoot = Environment.IsPrivilegedProcess;
        File.SetUnixFileMode(Path.GetDirectoryName(paths[0])!, (UnixFileMode)0b111_111_111);
        var modes = paths.ToDictionary(path => path, File.GetUnixFileMode);
        foreach (var path in paths)
            File.SetUnixFileMode(path, asRoot ? UnixFileMode.UserRead : 0);
        if (asRoot)
            _ = SetFileSystemUser(Nobody);
        return new Undo(() =>
        {
            if (asRoot)
                _ = SetFileSystemUser(0);
            // What the reading moved away keeps the mode it was given.
            foreach (var (path, mode) in modes.Where(file => File.Exists(file.Key)))
                File.SetUnixFileMode(path, mode);
        });
    }

    // For the calling thread alone.
    [LibraryImport("libc", EntryPoint = "setfsuid")]
    private static partial int SetFileSystemUser(int user);

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
