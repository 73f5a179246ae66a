namespace Lumbrae.Engine;

/// <summary>Sends requests off the main thread, and completes them on it.</summary>
public static class Http
{
    /// <summary>The completion always comes in a later frame. A routine can wait for the call instead.</summary>
    public static HttpCall Send(HttpRequest request, Action<HttpCall>? completed = null) =>
        App.Current.Http.Send(request, completed);
}

/// <summary>A request under way, and then its outcome.</summary>
public sealed class HttpCall
{
    internal HttpCall(HttpRequest request) => Request = request;

    public HttpRequest Request { get; }
    public bool IsDone { get; internal set; }

    /// <summary>Null when no whole reply came; <see cref="Error"/> then says why.</summary>
    public HttpReply? Reply { get; internal set; }
    public string? Error { get; internal set; }
    public bool TimedOut { get; internal set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    /// <summary>Gives the request up; its completion is never called.</summary>
    public void Abort()
    {
        if (!IsDone)
            (IsDone, Error) = (true, "Aborted");
    }
}
