using System.Diagnostics;
using System.Globalization;

namespace Lumbrae.Desktop.Tests;

/// <summary>
/// Another user of the machine, and a program of the player's own, try the embedded server of the real program while
/// it plays: the first may neither register nor hold its connections, and the player's requests are answered. Linux
/// only, as root, where another user is nobody; the sockets are found as the system lists them, whatever they are.
/// </summary>
public sealed class NeighbourTests(Display display) : FolderTest, IClassFixture<Display>
{
    private const string Neighbour = "Lumbrae.Neighbour.dll";

    [Theory]
    [InlineData(4)]
    // A socket's path may have some 100 bytes.
    [InlineData(200)]
    public void Another_user_can_neither_register_nor_hold_the_servers_connections_while_the_player_plays_on(
        int nameLength
    )
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return;
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);
        var data = Path.Combine(Folder, new string('d', nameLength));
        using var game = StartGame(data, display, "--debug");
        // A new player's first coins are synced once the game is at its menu.
        game.AwaitWhileRunning("the first sync", () => Syncs(game) == 1);
        var sockets = ListeningSockets(game.Id);

        var theirs = Run(StartAsNobody(Neighbour, ["register", .. sockets]));
        using var holder = StartAsNobody(Neighbour, ["hold", .. sockets]);
        var held = holder.StandardOutput.ReadLine();
        var ours = Run(Process.Start(NeighbourAsRoot(["register", .. sockets]))!);
        PressKey(display, "c");
        game.AwaitWhileRunning("the coins' sync", () => Syncs(game) == 2);
        holder.StandardInput.Close();
        holder.WaitForExit();

        // Whether nobody registered, what nobody held, and whether the player's own program registered.
        Assert.Equal((false, "held 0", true), (theirs.Contains("registered"), held, ours.Contains("registered")));
        game.Stop();
    }

    private static int Syncs(RunningGame game) =>
        game.Output.Count(line =>
            line.StartsWith("Post Sync Finished", StringComparison.Ordinal)
            && line.EndsWith("Code: 200", StringComparison.Ordinal)
        );

    /// <summary>Every socket on which the process takes connections, as the neighbour names it.</summary>
    private static string[] ListeningSockets(int process)
    {
        var open = Directory
            .GetFiles($"/proc/{process}/fd")
            .Select(descriptor => new FileInfo(descriptor).LinkTarget)
            .OfType<string>()
            .Where(target => target.StartsWith("socket:[", StringComparison.Ordinal))
            .Select(target => target[8..^1])
            .ToHashSet();
        // Num RefCount Protocol Flags Type St Inode Path, where the flag 00010000 takes connections.
        var unix = Table(process, "unix")
            .Where(fields => fields is [_, _, _, "00010000", _, _, var inode, _] && open.Contains(inode))
            .Select(fields => "unix:" + fields[7]);
        // sl local_address rem_address st … inode, where the state 0A listens.
        var tcp = Table(process, "tcp")
            .Concat(Table(process, "tcp6"))
            .Where(fields => fields[3] == "0A" && open.Contains(fields[9]))
            .Select(fields =>
                "tcp:" + int.Parse(fields[1].Split(':')[^1], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            );
        return [.. unix, .. tcp];
    }

    private static IEnumerable<string[]> Table(int process, string name) =>
        File.ReadLines($"/proc/{process}/net/{name}")
            .Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static ProcessStartInfo NeighbourAsRoot(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
        };
        foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, Neighbour), .. arguments])
            start.ArgumentList.Add(argument);
        return start;
    }

    private static string[] Run(Process process)
    {
        using (process)
        {
            var lines = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return lines.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>A key pressed in the program's window, which is the only one on the display.</summary>
    private static void PressKey(Display display, string key)
    {
        var start = new ProcessStartInfo(
            "sh",
            ["-c", $"xdotool key --window \"$(xdotool search --onlyvisible --name '^Lumbrae$')\" {key}"]
        );
        start.Environment["DISPLAY"] = display.Name;
        using var press = Process.Start(start)!;
        press.WaitForExit();
        // 127: there is no xdotool, which the README names among what the tests need.
        Assert.True(press.ExitCode == 0, $"xdotool could not press {key}: it ended with {press.ExitCode}.");
    }
}
