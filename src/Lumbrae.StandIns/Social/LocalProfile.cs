using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.StandIns;

/// <summary>
/// The profile that the stand-in signs in. Its id and token are derived from who is at the computer, so they are never
/// stored, never change, and are the same in every data folder. They tell profiles apart, and guard nothing.
/// </summary>
public static class LocalProfile
{
    public static SocialSession OfThisUser() => Of($"{Environment.UserName}@{Environment.MachineName}");

    public static SocialSession Of(string person)
    {
        byte[] Derive(string purpose) => SHA256.HashData(Encoding.UTF8.GetBytes($"Lumbrae {purpose} {person}"));

        return new(
            BitConverter.ToUInt64(Derive("id")).ToString(CultureInfo.InvariantCulture),
            Convert.ToHexStringLower(Derive("token"))
        );
    }
}
