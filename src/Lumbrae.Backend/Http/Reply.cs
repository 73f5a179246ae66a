/*
 * Holds a complete answer in memory, so that a handler's failure can still be turned into an error
 * before anything is sent. The factories build the bytes, and WriteAsync sends them once Router
 * has settled on a reply.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

internal sealed record Reply(byte[] Body, int Status = StatusCodes.Status200OK, string Type = "application/json")
{
    public TimeSpan? RetryAfter { get; init; }

    public static Reply Empty { get; } = Verbatim("{}");

    public static Reply Json<T>(T value, int status = StatusCodes.Status200OK) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, Wire.Of<T>()), status);

    public static Reply Verbatim(string json) => new(Encoding.UTF8.GetBytes(json));

    public static Reply Error(int status, string detail) => Json(new ErrorBody(detail), status);

    public static Reply Error(Refusal refusal) =>
        Error(refusal.Status, refusal.Message) with
        {
            RetryAfter = refusal.RetryAfter,
        };

    public async Task WriteAsync(HttpResponse response)
    {
        // Status and headers must be set before the body, whose first write can send them off.
        response.StatusCode = Status;
        response.ContentType = Type;
        response.ContentLength = Body.Length;
        // Rounded up to whole seconds, so that a caller does not return too early: 1.2 seconds
        // becomes 2.
        if (RetryAfter is { } wait)
            response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
        await response.Body.WriteAsync(Body);
    }
}

internal sealed record ErrorBody(string Detail);
