/*
 * Gives the time of the supplied clock in whole Unix seconds.
 */
namespace Lumbrae.Backend;

internal sealed record ServerClock(long ServerTime)
{
    public static ServerClock Read(TimeProvider clock) => new(clock.GetUtcNow().ToUnixTimeSeconds());
}
