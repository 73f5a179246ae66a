/*
 * Decides from the headers alone, before the body is read, whether a request may go on. AdmitAsync
 * either checks nothing, compares the analytics headers, or looks up Basic credentials in the
 * database and then, where the access level asks for it, the request key. A null result is an
 * admitted request without a device, which Router counts as a registration under DeviceOrNewcomer.
 */
using System.Text;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

internal enum Access
{
    Anyone,

    /// <summary>A device's credentials, or none at all.</summary>
    DeviceOrNewcomer,
    Device,

    /// <summary>A device's credentials and a request key.</summary>
    DeviceWithKey,
    Analytics,
}

/// <summary>Checks the credentials and keys in a request's headers.</summary>
internal sealed class Gate(BackendOptions options, Database database, Devices devices)
{
    /// <summary>Returns the calling device, if the request is a device's, or throws a <see cref="Refusal"/>.</summary>
    public async Task<Device?> AdmitAsync(IHeaderDictionary headers, Access access, CancellationToken cancellation)
    {
        // Only an absent Authorization header makes a newcomer; one that is present but wrong goes
        // on to the lookup and is refused, so a failed login never turns into a registration.
        if (access == Access.Anyone || (access == Access.DeviceOrNewcomer && headers.Authorization.Count == 0))
            return null;
        if (access == Access.Analytics)
            return IsAnalyticsClient(headers) ? null : throw Refusal.Unauthorized();

        var (token, secret) = Credentials(headers.Authorization.ToString()) ?? throw Refusal.Unauthorized();
        var device =
            await database.TransactAsync(() => devices.Find(token, secret), cancellation: cancellation)
            ?? throw Refusal.Unauthorized();
        var key = headers["Api-Key"].ToString();
        // Comes after the device lookup, so bad credentials answer 401 even when the key is wrong
        // as well.
        if (access == Access.DeviceWithKey && !options.RequestKeys.Any(known => Secrets.Matches(key, known)))
            throw Refusal.Forbidden("The request key is missing or unknown.");
        return device;
    }

    private bool IsAnalyticsClient(IHeaderDictionary headers) =>
        Secrets.Matches(headers["user"].ToString(), options.AnalyticsUser)
        && options.AnalyticsSecrets.TryGetValue(headers["app"].ToString(), out var secret)
        && Secrets.Matches(headers["secret"].ToString(), secret);

    private static (string Token, string Secret)? Credentials(string authorization)
    {
        const string Scheme = "Basic ";
        Span<byte> decoded = stackalloc byte[256];
        // Any step that fails gives null, including text that decodes to more than 256 bytes. The
        // split stops at the first colon: "a:b:c" gives token "a" and secret "b:c", and text
        // without a colon does not match the pattern.
        return
            authorization.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase)
            && Convert.TryFromBase64Chars(authorization.AsSpan(Scheme.Length), decoded, out var length)
            && Encoding.UTF8.GetString(decoded[..length]).Split(':', 2) is [var token, var secret]
            ? (token, secret)
            : null;
    }
}
