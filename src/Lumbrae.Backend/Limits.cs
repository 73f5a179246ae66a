namespace Lumbrae.Backend;

/// <summary>How much the server takes in and how much it keeps. Past a count, the oldest rows go.</summary>
internal static class Limits
{
    public const int Body = 64 << 10;

    /// <summary>Room for a screenshot, or for the lines of months spent offline.</summary>
    public const int LargeBody = 8 << 20;

    /// <summary>Bodies past <see cref="Body"/> that may be in memory at once. Others are refused for now.</summary>
    public const int LargeBodies = 4;

    /// <summary>
    /// From a request's arrival to the start of its work: on the machine the largest body takes milliseconds, and the
    /// longest transaction a second, so a slower one is stalling.
    /// </summary>
    public static readonly TimeSpan RequestTime = TimeSpan.FromSeconds(10);

    /// <summary>How long a stop waits for the requests in flight, and then for the transaction under way.</summary>
    public static readonly TimeSpan ClosingTime = TimeSpan.FromSeconds(1);

    /// <summary>Each open connection holds a little memory, so their number bounds it.</summary>
    public const int Connections = 1_000;

    /// <summary>A game registers once, and again only when its credentials are lost; the rest is a flood.</summary>
    public const int RegistrationBurst = 10;

    public static readonly TimeSpan RegistrationPeriod = TimeSpan.FromMinutes(6);

    /// <summary>For what is stored as it came: an analytics record, a transaction line, a source.</summary>
    public const int RecordBody = 4 << 10;

    /// <summary>Characters of an id or a name.</summary>
    public const int Text = 512;

    public const int DatabaseBytes = 256 << 20;
    public const int SessionsPerDevice = 20;
    public const int LinesPerDevice = 5_000;

    /// <summary>A real line has some 250 bytes, so this holds a device's 5,000 and few lines swollen on purpose.</summary>
    public const int LineBytesPerDevice = 2 << 20;

    public const int StatesPerUser = 500;
    public const int InvitationsPerUser = 5_000;

    /// <summary>Ids and names; a real invitation has some 40 bytes of them.</summary>
    public const int InvitationBytesPerUser = 256 << 10;

    /// <summary>A player signs in with one social id, or a few over the years.</summary>
    public const int LinksPerUser = 10;
    public const int ShareImages = 10;
    public const int AnalyticsRecords = 5_000;
}
