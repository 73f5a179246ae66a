using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

internal sealed record Reply(byte[] Body, int Status = StatusCodes.Status200OK, string Type = "application/json")
{
    public static Reply Empty { get; } = Verbatim("{}");

    public static Reply Json<T>(T value, int status = StatusCodes.Status200OK) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, Wire.Of<T>()), status);

    public static Reply Verbatim(string json) => new(Encoding.UTF8.GetBytes(json));

    public static Reply Error(int status, string detail) => Json(new ErrorBody(detail), status);

    public async Task WriteAsync(HttpResponse response)
    {
        response.StatusCode = Status;
        response.ContentType = Type;
        response.ContentLength = Body.Length;
        await response.Body.WriteAsync(Body);
    }
}

internal sealed record ErrorBody(string Detail);
