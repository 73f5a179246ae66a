/*
 * Checks that a ServerSocket gives its socket a fresh, empty folder for the owner alone, whatever
 * stands in that place, and removes it when disposed. A first socket reveals where the folder lies
 * for a given data folder, the test then plants a leftover there, and a second socket for the same
 * data folder has to cope with it.
 */
namespace Lumbrae.Desktop.Tests;

public sealed class ServerSocketTests : FolderTest
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("its folder, left open")]
    [InlineData("a link to a folder")]
    [InlineData("a file")]
    public void The_sockets_folder_is_made_anew_for_its_owner_alone_where_a_run_left_something(string leftOver)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The 200 letters alone exceed the 100 characters allowed below, so the socket cannot lie
        // inside the data folder.
        var data = Path.Combine(Folder, new string('d', 200), "data");
        string place;
        // Disposing the first socket must clear the place, or the link planted below could not be
        // created.
        using (var first = new ServerSocket(data))
            place = Path.GetDirectoryName(first.Path)!;
        var elsewhere = Directory.CreateDirectory(Path.Combine(Folder, "elsewhere")).FullName;
        // A file with the socket's own name waits at the far end of the link, to show whether
        // clearing the place follows the link and deletes there.
        File.WriteAllText(Path.Combine(elsewhere, "server.sock"), "");
        switch (leftOver)
        {
            case "its folder, left open":
                Directory.CreateDirectory(place);
                File.SetUnixFileMode(place, (UnixFileMode)0b111_111_111);
                File.WriteAllText(Path.Combine(place, "server.sock"), "");
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(place, elsewhere);
                break;
            case "a file":
                File.WriteAllText(place, "");
                break;
        }

        var socket = new ServerSocket(data);
        var made = new DirectoryInfo(place);
        // Read before Dispose, which takes the folder away. The three values show that it is no
        // link, has the owner's rights only and holds nothing.
        var what = (made.LinkTarget, made.UnixFileMode, made.GetFileSystemInfos().Length);
        socket.Dispose();

        Assert.Equal(Path.Combine(place, "server.sock"), socket.Path);
        // A socket's path may have some 100 bytes.
        Assert.InRange(socket.Path.Length, 1, 100);
        Assert.Equal((null, OwnerOnly.Folders, 0), what);
        Assert.True(File.Exists(Path.Combine(elsewhere, "server.sock")));
        Assert.False(Path.Exists(place));
    }
}
