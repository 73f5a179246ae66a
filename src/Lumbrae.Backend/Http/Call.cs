using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
using Lumbrae.Backend.Accounts;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Lumbrae.Backend.Http;

/// <summary>An admitted request with its whole body in memory, so that no handler waits for the network.</summary>
internal sealed class Call(HttpRequest request, Device? device, ReadOnlyMemory<byte> body, IFormCollection form)
{
    public HttpRequest Request => request;

    public bool IsFromDevice => device is not null;

    public Device Device => device ?? throw Refusal.Unauthorized();

    public IFormCollection Form => form;

    public string Text => Encoding.UTF8.GetString(body.Span);

    /// <summary>The body as it came, valid UTF-8, in memory until the request is answered.</summary>
    public ReadOnlyMemory<byte> Body => body;

    /// <param name="buffer">Where to read a large body; a smaller one gets a buffer of its own.</param>
    public static async Task<Call> ReadAsync(
        HttpContext context,
        Device? device,
        int limit,
        MemoryStream? buffer,
        CancellationToken cancellation
    )
    {
        var request = context.Request;
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = limit;
        if (request.ContentType?.StartsWith("multipart/", StringComparison.OrdinalIgnoreCase) == true)
            return new(request, device, default, await ReadFormAsync(request, limit, cancellation));

        // Sized from the header, a small body's buffer is allocated once and never copied.
        buffer ??= new MemoryStream((int)Math.Min(request.ContentLength ?? 0, limit));
        await request.Body.CopyToAsync(buffer, cancellation);
        var body = buffer.GetBuffer().AsMemory(0, (int)buffer.Length);
        return Utf8.IsValid(body.Span)
            ? new(request, device, body, FormCollection.Empty)
            : throw Refusal.Malformed("The body is not UTF-8.");
    }

    public static T Parse<T>(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Wire.Of<T>()) ?? throw Refusal.Malformed("Expected an object.");
        }
        catch (JsonException error)
        {
            // The error's own message may quote the body, and a body may hold a token.
            throw Refusal.Malformed($"Bad JSON, a wrong type or a missing member at {error.Path}.");
        }
    }

    public T Read<T>() => Parse<T>(body.Span);

    /// <summary>A value of the path or of the query, or null.</summary>
    public string? Argument(string name) => request.RouteValues[name] as string ?? request.Query[name];

    public long? Number(string name) =>
        Argument(name) is not { } text ? null
        : long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number
        : throw Refusal.Malformed($"{name} must be a whole number.");

    private static async Task<IFormCollection> ReadFormAsync(
        HttpRequest request,
        int limit,
        CancellationToken cancellation
    )
    {
        try
        {
            // Below the threshold an upload is not spilled to a temporary file.
            var feature = new FormFeature(request, new FormOptions { MemoryBufferThreshold = limit });
            return await feature.ReadFormAsync(cancellation);
        }
        catch (Exception error)
            when (error
                    is InvalidDataException
                        or InvalidOperationException
                        or (IOException and not BadHttpRequestException)
            )
        {
            throw Refusal.Malformed("The form cannot be read.");
        }
    }
}
