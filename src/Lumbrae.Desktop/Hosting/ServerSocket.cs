using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.Desktop;

/// <summary>
/// Where the embedded server listens: a socket in a folder made anew at each start, for its owner alone, so that no
/// other user of the machine reaches the server. A socket's path may have some 100 bytes, which a data folder's own
/// can pass, so the folder lies in the user's runtime folder, or else in the temporary one. It is named for the data
/// folder, whose lock this run holds: what a run that was killed left is replaced at the next start.
/// </summary>
internal sealed class ServerSocket : IDisposable
{
    private readonly string folder;

    public ServerSocket(string dataFolder)
    {
        var name = SHA256.HashData(Encoding.UTF8.GetBytes(System.IO.Path.GetFullPath(dataFolder)));
        folder = System.IO.Path.Combine(Parent(), "lumbrae-" + Convert.ToHexStringLower(name)[..16]);
        try
        {
            RemoveLeftOver(folder);
            OwnerOnly.CreateNewFolder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another user can take a name in a shared temporary folder first; no one can take one made by chance.
            folder = Directory.CreateTempSubdirectory("lumbrae-").FullName;
        }
        Path = System.IO.Path.Combine(folder, "server.sock");
    }

    public string Path { get; }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>The runtime folder is the user's alone by the system's own rules, and short.</summary>
    private static string Parent() =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { } runtime
        && System.IO.Path.IsPathFullyQualified(runtime)
        && Directory.Exists(runtime)
            ? runtime
            : System.IO.Path.GetTempPath();

    /// <summary>Takes away what is there: a link or a file itself, never what it leads to, or a folder.</summary>
    private static void RemoveLeftOver(string path)
    {
        var entry = new DirectoryInfo(path);
        if (entry.LinkTarget is not null || File.Exists(path))
            File.Delete(path);
        else if (entry.Exists)
            entry.Delete(recursive: true);
    }
}
