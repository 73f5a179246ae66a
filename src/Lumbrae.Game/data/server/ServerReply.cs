using System.Net.Http.Headers;

namespace Lumbrae.Game.Data;

/// <summary>A reply whose text reaches a log only with its secrets masked.</summary>
internal sealed class ServerReply(HttpReply reply)
{
    public int Status => reply.Status;
    public bool IsSuccess => reply.IsSuccess;

    /// <summary>The text as it came. Log <see cref="ForLog"/> instead.</summary>
    public string Text => reply.Text;

    public string ForLog => field ??= LogText.Of(Text);

    /// <summary>How long the server asked to be left alone, in seconds or until a date; null when it did not say.</summary>
    public TimeSpan? RetryAfter =>
        reply.Headers.TryGetValue("Retry-After", out var text)
        && RetryConditionHeaderValue.TryParse(text, out var value)
            ? value.Delta ?? value.Date - Clock.UtcNow
            : null;

    /// <summary>A failure that the same request, sent again later, may not meet: the server did not take it.</summary>
    public bool IsWorthRepeating => Status is (>= 300 and < 400) or 401 or 429 or >= 500;

    /// <summary>The status, and the text on the next line.</summary>
    public string Report => $"{Status}\n{ForLog}";

    public static ServerReply? Of(HttpCall call) => call.Reply is null ? null : new(call.Reply);

    /// <summary>Null for a failure and for a malformed success alike.</summary>
    public T? Read<T>()
        where T : class => IsSuccess ? Json.TryRead<T>(Text) : null;
}
