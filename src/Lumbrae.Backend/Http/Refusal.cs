using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

/// <summary>Ends a request with a 4xx or 503 status and undoes whatever it wrote.</summary>
internal sealed class Refusal(int status, string detail, TimeSpan? retryAfter = null) : Exception(detail)
{
    public int Status => status;

    /// <summary>When a refusal for now is worth trying again.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public static Refusal Malformed(string detail) => new(StatusCodes.Status400BadRequest, detail);

    public static Refusal Unauthorized() =>
        new(StatusCodes.Status401Unauthorized, "The credentials are missing or unknown.");

    public static Refusal Forbidden(string detail) => new(StatusCodes.Status403Forbidden, detail);

    public static Refusal Busy(string detail, TimeSpan retryAfter) =>
        new(StatusCodes.Status503ServiceUnavailable, detail, retryAfter);

    /// <summary>Returns an id or a name that is fit to be stored.</summary>
    public static string RequireText(string? text, string member) =>
        text is { Length: > 0 and <= Limits.Text }
            ? text
            : throw Malformed($"{member} must have 1 to {Limits.Text} characters.");
}
