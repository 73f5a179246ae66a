/*
 * Checks the local profile, an id and a token kept in a file that LocalProfile creates on first
 * use and reads again afterwards. Each test works in a temporary home of its own, which Dispose
 * deletes. New LocalProfile objects on the same folder play the part of later starts, and other
 * folders that of other users. One test covers secrecy and stability, the other what happens when
 * the file at that path is unfit.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.Game.Tests.Social;

public sealed class ProfileTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("lumbrae-home-").FullName;

    /// <summary>
    /// Two levels below the temporary home, so neither config nor Lumbrae exists at first and the
    /// profile has to create both, with the owner's rights on each.
    /// </summary>
    private string Folder => Path.Combine(home, "config", "Lumbrae");

    private string FilePath => Path.Combine(Folder, LocalProfile.FileName);

    [Fact]
    public void The_profile_cannot_be_worked_out_is_its_owners_alone_and_is_the_same_in_every_data_folder()
    {
        var profile = new LocalProfile(Folder).Session;
        // Another data folder, or the next start, reads the same file.
        var again = new LocalProfile(Folder).Session;
        // Another user of the same name on the same machine has a folder of its own.
        var neighbour = new LocalProfile(Path.Combine(home, "neighbour")).Session;

        Assert.Equal((profile.UserId, profile.Token), (again.UserId, again.Token));
        Assert.NotEqual(profile.UserId, neighbour.UserId);
        Assert.NotEqual(profile.Token, neighbour.Token);
        // The id and token must come from chance and not from the user and machine names, which
        // others on the machine can find out.
        var guessed = WorkedOutFrom($"{Environment.UserName}@{Environment.MachineName}");
        Assert.DoesNotContain(profile.UserId, guessed);
        Assert.DoesNotContain(profile.Token, guessed);
        // The profile must be the one entry in the folder, so writing it may leave no temporary
        // file behind.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(Folder));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(
                (OwnerOnly.Folders, OwnerOnly.Folders, OwnerOnly.Files),
                (
                    File.GetUnixFileMode(Path.GetDirectoryName(Folder)!),
                    File.GetUnixFileMode(Folder),
                    File.GetUnixFileMode(FilePath)
                )
            );
        }
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("someone else's, through a link")]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.Zeros)]
    [InlineData(OddFiles.Huge)]
    public void A_profile_file_that_cannot_be_trusted_is_set_aside_and_made_anew(string damage)
    {
        // A sound profile outside the folder under test. The link leads to it, so reading through
        // the link would succeed and give its id; it has to be refused for being a link.
        var planted = new LocalProfile(Path.Combine(home, "planted"));
        var known = planted.Session.UserId;
        Directory.CreateDirectory(Folder);
        switch (damage)
        {
            case "garbage":
                File.WriteAllText(FilePath, "not a secret\n");
                break;
            case "someone else's, through a link":
                File.CreateSymbolicLink(FilePath, planted.FilePath);
                break;
            default:
                OddFiles.Put(damage, FilePath);
                break;
        }

        var profile = new LocalProfile(Folder).Session;

        Assert.NotEqual(known, profile.UserId);
        Assert.Equal(profile.UserId, new LocalProfile(Folder).Session.UserId);
        // The new file must be a regular one in the link's place, and the old entry must survive
        // under the added ending. The last check shows that the linked profile was neither moved
        // nor overwritten.
        Assert.True(RegularFile.Is(FilePath) && new FileInfo(FilePath).LinkTarget is null);
        Assert.True(Path.Exists(FilePath + ".damaged"));
        Assert.Equal(known, new LocalProfile(Path.Combine(home, "planted")).Session.UserId);
    }

    public void Dispose() => Directory.Delete(home, recursive: true);

    /// <summary>What anybody on the machine could compute of a profile made from who is at the computer.</summary>
    private static string[] WorkedOutFrom(string person)
    {
        // The purpose is part of the hashed text, so the id and the token get different hashes.
        // The id is the first eight bytes as a decimal number, the token all 32 as lower-case hex,
        // so both can be compared with a profile's strings.
        byte[] Derive(string purpose) => SHA256.HashData(Encoding.UTF8.GetBytes($"Lumbrae {purpose} {person}"));

        return
        [
            BitConverter.ToUInt64(Derive("id")).ToString(CultureInfo.InvariantCulture),
            Convert.ToHexStringLower(Derive("token")),
        ];
    }
}
