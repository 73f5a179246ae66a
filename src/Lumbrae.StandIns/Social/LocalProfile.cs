using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.StandIns;

/// <summary>
/// The profile that the stand-in signs in. As a network's sign-in would, it keeps a random secret in the user's own
/// configuration folder, so the profile is the same in every data folder, and nobody who cannot read that file can
/// work out its id or its token. The file is read, or made, when the profile is first needed.
/// </summary>
public sealed class LocalProfile(string folder)
{
    public const string FileName = "social-profile";

    private const int SecretBytes = 32;

    // The secret in hexadecimal digits and a line's end, with room for a carriage return.
    private const int Largest = SecretBytes * 2 + 2;

    private static readonly PhysicalDisk Disk = new();

    private readonly FileStore store = new(folder, Disk);

    /// <summary>
    /// "Lumbrae" in the user's own configuration folder: XDG_CONFIG_HOME, or ~/.config, on Linux, and the application
    /// data folder elsewhere.
    /// </summary>
    public static string UsualFolder =>
        Path.GetFullPath(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Lumbrae"
            )
        );

    public string FilePath => store.PathOf(FileName);

    public SocialSession Session => field ??= Of(Secret());

    /// <remarks>The purposes keep the id from telling anything of the token.</remarks>
    private static SocialSession Of(string secret)
    {
        byte[] Derive(string purpose) => SHA256.HashData(Encoding.UTF8.GetBytes($"Lumbrae {purpose} {secret}"));

        return new(
            BitConverter.ToUInt64(Derive("id")).ToString(CultureInfo.InvariantCulture),
            Convert.ToHexStringLower(Derive("token"))
        );
    }

    private string Secret()
    {
        try
        {
            // Twice: a game in another data folder may make the file between the look and the making.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                if ((Read() ?? Make()) is { } secret)
                    return secret;
            }
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            Log.Problem(
                $"The social profile cannot be kept in {FilePath}, and lasts only until the game ends: {error.Message}"
            );
        }
        return NewSecret();
    }

    /// <summary>The secret in the file; null when there is none, or it is set aside as damaged.</summary>
    private string? Read()
    {
        // A link would let whoever made it choose the profile.
        if (Disk.LinkTarget(FilePath) is { } target)
        {
            SetAside($"{FilePath} is a link to {target}");
            return null;
        }
        if (!Disk.Exists(FilePath) && !Disk.IsFolder(FilePath))
            return null;
        string text;
        try
        {
            // A file that is not a regular one, or is too large, is set aside by the read.
            text = Encoding.ASCII.GetString(store.Read(FileName, Largest)).TrimEnd('\r', '\n');
        }
        catch (IOException) when (!Disk.Exists(FilePath))
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            SetAside($"{FilePath} may not be read");
            return null;
        }
        if (text.Length == SecretBytes * 2 && text.All(char.IsAsciiHexDigitLower))
            return text;
        SetAside($"{FilePath} does not hold a profile");
        return null;
    }

    /// <summary>Makes the file, unless another game has made it first; then null.</summary>
    private string? Make()
    {
        var secret = NewSecret();
        var temporary = $"{FilePath}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}.tmp";
        Disk.Write(temporary, Encoding.ASCII.GetBytes(secret + "\n"));
        try
        {
            File.Move(temporary, FilePath, overwrite: false);
            return secret;
        }
        catch (IOException) when (Disk.Exists(FilePath) || Disk.LinkTarget(FilePath) is not null)
        {
            return null;
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private void SetAside(string problem)
    {
        Log.Problem($"{problem}; it is set aside, and a new social profile is made.");
        store.SetAside(FileName);
    }

    private static string NewSecret() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(SecretBytes));
}
