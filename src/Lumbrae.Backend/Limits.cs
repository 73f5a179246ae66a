namespace Lumbrae.Backend;

/// <summary>How much the server takes in and how much it keeps. Past a count, the oldest rows go.</summary>
internal static class Limits
{
    public const int Body = 64 << 10;

    /// <summary>Room for a screenshot, or for the lines of months spent offline.</summary>
    public const int LargeBody = 8 << 20;

    /// <summary>For what is stored as it came: an analytics record, a transaction line, a source.</summary>
    public const int RecordBody = 4 << 10;

    /// <summary>Characters of an id or a name.</summary>
    public const int Text = 512;

    public const int DatabaseBytes = 256 << 20;
    public const int SessionsPerDevice = 20;
    public const int LinesPerDevice = 5_000;
    public const int StatesPerUser = 500;
    public const int InvitationsPerUser = 5_000;
    public const int ShareImages = 10;
    public const int AnalyticsRecords = 5_000;
}
