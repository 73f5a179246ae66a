using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Registration needs no credentials, so anyone on the machine may ask for it; each one holds a little of the
/// database for good. A bucket of them refills slowly, and logins and every other request pass freely.
/// </summary>
internal static class Registrations
{
    private const string Key = "registration";

    public static PartitionedRateLimiter<HttpContext> Limiter() =>
        PartitionedRateLimiter.Create<HttpContext, string>(context =>
            IsRegistration(context.Request)
                ? RateLimitPartition.GetTokenBucketLimiter(
                    Key,
                    _ => new TokenBucketRateLimiterOptions
                    {
                        TokenLimit = Limits.RegistrationBurst,
                        TokensPerPeriod = 1,
                        ReplenishmentPeriod = Limits.RegistrationPeriod,
                        QueueLimit = 0,
                    }
                )
                : RateLimitPartition.GetNoLimiter("")
        );

    public static async ValueTask RefuseAsync(OnRejectedContext rejected, CancellationToken cancellation)
    {
        var wait = rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after)
            ? after
            : Limits.RegistrationPeriod;
        var refusal = new Refusal(StatusCodes.Status429TooManyRequests, "Too many registrations; try later.", wait);
        await Reply.Error(refusal).WriteAsync(rejected.HttpContext.Response);
    }

    private static bool IsRegistration(HttpRequest request) =>
        HttpMethods.IsPost(request.Method) && request.Path == "/session/" && request.Headers.Authorization.Count == 0;
}
