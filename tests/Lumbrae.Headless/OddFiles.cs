using System.Diagnostics;

namespace Lumbrae.Headless;

/// <summary>What a hostile user or a broken disk can leave in the place of a file. Linux only.</summary>
public static class OddFiles
{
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
}
