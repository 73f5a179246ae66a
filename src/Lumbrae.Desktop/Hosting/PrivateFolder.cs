using System.Text.RegularExpressions;
using Lumbrae.Game.Localisation;

namespace Lumbrae.Desktop;

/// <summary>
/// Takes from other users, at the start, what an earlier version left open to them in the data folder. That version
/// made files and folders as the umask let it (0644 and 0755 under the usual one), where all is now made for its
/// owner alone (<see cref="OwnerOnly"/>); here the group's and others' rights are taken away, and the owner's kept.
/// Only what is the game's is narrowed: the files and folders to which the game gives names, and all that lies in
/// its own folders. The data folder itself is narrowed when it is the usual one, or holds nothing but the game's: a
/// folder named with --data-dir that holds other things too keeps its mode, and the player is told. No link in the
/// folder is followed, and what belongs to another user, who alone may change it, is named. Windows has no such
/// modes, and nothing is done there.
/// </summary>
internal static class PrivateFolder
{
    // What a version of the game has made at the top of the data folder, with the endings of its backups, of its
    // temporary files and of what was set aside. Whatever is made from now on is made narrow, so no name need join.
    private static readonly Regex GameFile = new(
        $$"""
        ^(
            preferences\.json | glenwick_savefile\.dat | outbox\.dat | device-id | lock | analytics-events\.jsonl
            | LocalizationConfig\.json | puzzles_[A-Za-z]+\.json | \d{4}-\d\d-\d\d-[A-Za-z]+
            | ({{string.Join('|', LanguageCodes.All)}})\.json
        )(\.bak)?(\.tmp|\.damaged(-\d+)?)?$
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.CultureInvariant
    );

    // The credentials, their keys, the embedded server's database, the screenshots and the picture bundles.
    private static readonly string[] GameFolders = ["secrets", "keys", "server", "screenshots", "bundles"];

    public static void Narrow(string folder, Action<string> warn)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return;
        var data = new DirectoryInfo(folder);
        var entries = EntriesOf(data);
        var othersOwn = new List<string>();
        foreach (var entry in entries.Where(IsTheGames))
            NarrowAll(entry, othersOwn);
        if (folder == LaunchSettings.UsualDataFolder || entries.All(IsTheGames))
            NarrowOne(data, othersOwn);
        else if ((data.UnixFileMode & OwnerOnly.Others) != 0)
            warn(
                $"The data folder {folder} holds things that are not the game's, so it stays open to other users as it "
                    + "was; what the game keeps in it is yours alone."
            );
        if (othersOwn.Count > 0)
            warn(
                (
                    othersOwn.Count == 1
                        ? $"{othersOwn[0]} belongs"
                        : $"{othersOwn[0]} and {othersOwn.Count - 1} more belong"
                )
                    + " to another user, so the game cannot keep "
                    + (othersOwn.Count == 1 ? "it" : "them")
                    + $" from others: make the data folder yours again (for example with \"sudo chown -R "
                    + $"{Environment.UserName} '{folder}'\")."
            );
    }

    private static bool IsTheGames(FileSystemInfo entry) =>
        entry is DirectoryInfo ? GameFolders.Contains(entry.Name) : GameFile.IsMatch(entry.Name);

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void NarrowAll(FileSystemInfo entry, List<string> othersOwn)
    {
        // A link is not followed: what it leads to lies outside, and a write replaces it.
        if (entry.LinkTarget is not null)
            return;
        NarrowOne(entry, othersOwn);
        if (entry is DirectoryInfo folder)
        {
            foreach (var inner in EntriesOf(folder))
                NarrowAll(inner, othersOwn);
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void NarrowOne(FileSystemInfo entry, List<string> othersOwn)
    {
        try
        {
            var mode = entry.UnixFileMode;
            if ((mode & OwnerOnly.Others) != 0)
                entry.UnixFileMode = mode & ~OwnerOnly.Others;
        }
        catch (UnauthorizedAccessException)
        {
            othersOwn.Add(entry.FullName);
        }
        // Gone meanwhile.
        catch (IOException) { }
    }

    // The start has made sure that each folder the game reads may be listed; the screenshots' may not.
    private static FileSystemInfo[] EntriesOf(DirectoryInfo folder)
    {
        try
        {
            return folder.GetFileSystemInfos();
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            return [];
        }
    }
}
