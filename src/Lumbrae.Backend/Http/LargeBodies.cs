using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Http;

/// <summary>
/// Lets only a few bodies past the ordinary limit into memory at a time, so that connections that send them
/// cannot swell the process. A caller that finds none free is told when to try again.
/// </summary>
internal sealed class LargeBodies
{
    private readonly SemaphoreSlim free = new(Limits.LargeBodies);

    // At most one for each place, made once and kept: a buffer for each body, or one that grew as the body
    // arrived, would leave megabytes at a time for a full collection to find.
    private readonly ConcurrentBag<MemoryStream> buffers = [];

    /// <summary>Returns the slot that the request's body holds until it is answered, or null when it needs none.</summary>
    public Slot? Admit(HttpRequest request, int limit)
    {
        if (limit <= Limits.Body || request.ContentLength <= Limits.Body)
            return null;
        if (!free.Wait(0))
            throw Refusal.Busy("Too many large bodies arrive at once.", Limits.RequestTime);
        return new(this, buffers.TryTake(out var buffer) ? buffer : new MemoryStream(Limits.LargeBody));
    }

    /// <summary>A place for one large body, with the buffer that it is read into.</summary>
    public sealed class Slot(LargeBodies owner, MemoryStream buffer) : IDisposable
    {
        private int released;

        public MemoryStream Buffer => buffer;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 1)
                return;
            buffer.SetLength(0);
            owner.buffers.Add(buffer);
            owner.free.Release();
        }
    }
}
