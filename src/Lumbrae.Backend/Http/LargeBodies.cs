using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Lets only a few bodies past the ordinary limit into memory at a time, so that connections that send them
/// cannot swell the process. A caller that finds none free is told when to try again.
/// </summary>
internal sealed class LargeBodies
{
    private readonly SemaphoreSlim free = new(Limits.LargeBodies);

    /// <summary>Returns the slot that the request's body holds until it is answered, or null when it needs none.</summary>
    public IDisposable? Admit(HttpRequest request, int limit)
    {
        if (limit <= Limits.Body || request.ContentLength <= Limits.Body)
            return null;
        return free.Wait(0)
            ? new Slot(free)
            : throw Refusal.Busy("Too many large bodies arrive at once.", Limits.BodyTime);
    }

    private sealed class Slot(SemaphoreSlim free) : IDisposable
    {
        private int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                free.Release();
        }
    }
}
