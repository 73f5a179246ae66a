namespace Lumbrae.Headless;

/// <summary>A clock that moves only when told to. Its time zone is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks;
    private long dateAtZero = new DateTime(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref dateAtZero) + GetTimestamp(), TimeSpan.Zero);

    public void Advance(double seconds) =>
        Interlocked.Add(ref ticks, (long)Math.Round(seconds * TimeSpan.TicksPerSecond));

    /// <summary>Changes the date, as a user may. The timestamps, like a real machine's, do not notice.</summary>
    public void Set(DateTimeOffset now) => Interlocked.Exchange(ref dateAtZero, now.UtcTicks - GetTimestamp());
}
