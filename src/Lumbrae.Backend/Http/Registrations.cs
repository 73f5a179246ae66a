using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Registration needs no credentials, so anyone on the machine may ask for it; each one holds a little of the
/// database for good. A bucket of them refills slowly, and logins and every other request pass freely.
/// </summary>
/// <remarks>
/// The bucket is asked by the router itself: the framework's middleware keeps a limiter that looks at its partitions
/// ten times a second for as long as the server runs, which is the whole game, minimised or not.
/// </remarks>
internal sealed class Registrations : IDisposable
{
    private readonly TokenBucketRateLimiter bucket = new(
        new()
        {
            TokenLimit = Limits.RegistrationBurst,
            TokensPerPeriod = 1,
            ReplenishmentPeriod = Limits.RegistrationPeriod,
            QueueLimit = 0,
        }
    );

    /// <summary>Takes one registration from the bucket, or refuses it with the time until the next.</summary>
    public void Admit()
    {
        using var lease = bucket.AttemptAcquire();
        if (lease.IsAcquired)
            return;
        var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var after) ? after : Limits.RegistrationPeriod;
        throw new Refusal(StatusCodes.Status429TooManyRequests, "Too many registrations; try later.", wait);
    }

    public void Dispose() => bucket.Dispose();
}
