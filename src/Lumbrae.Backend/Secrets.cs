using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.Backend;

/// <summary>Secrets here are long and random, not passwords, so a plain hash is enough to keep them by.</summary>
internal static class Secrets
{
    public static string Generate() => RandomNumberGenerator.GetHexString(40, lowercase: true);

    public static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static bool Matches(string given, byte[] hash) => CryptographicOperations.FixedTimeEquals(Hash(given), hash);

    /// <summary>An empty secret matches nothing, so that an unset one does not admit a missing header.</summary>
    public static bool Matches(string given, string expected) => given != "" && Matches(given, Hash(expected));
}
