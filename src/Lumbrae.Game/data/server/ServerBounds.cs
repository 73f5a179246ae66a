namespace Lumbrae.Game.Data;

/// <summary>
/// The most of each list that the game takes from a server. A list past its bound replaces nothing: it is logged, and
/// the game keeps what it had. Each bound lies far above what a real reply holds, and low enough that what the game
/// builds from a list, and keeps of it on disk, stays small.
/// </summary>
internal static class ServerBounds
{
    /// <summary>Entries of a session's configuration, which knows seven names.</summary>
    public const int ConfigurationEntries = 256;

    /// <summary>Items of one configuration entry other than the prize wheel: a streak of a month, with room.</summary>
    public const int ItemsPerEntry = 32;

    /// <summary>The coins of a streak's day. For scale: a hint costs 100 coins.</summary>
    public const int LargestAmount = 100_000;

    /// <summary>The name of a slot or of a streak's day, such as "coin".</summary>
    public const int LongestName = 32;

    /// <summary>Progress states in one reply. The embedded server keeps 500 for a user, and a day list asks for 30 days.</summary>
    public const int ProgressStates = 1_000;

    /// <summary>Resource amounts of an account, of which the game reads the first: its coins.</summary>
    public const int Resources = 64;

    /// <summary>Dates of the daily calendar, which shows 30.</summary>
    public const int CalendarDays = 1_000;

    /// <summary>Puzzles of a day, which has six; and words of a puzzle, whose board holds at most 13 to find.</summary>
    public const int PuzzlesPerDay = 100;
    public const int WordsPerPuzzle = 500;

    /// <summary>
    /// A catalogue's categories, and the words and the extra words of each, and its levels. The shipped ones have at
    /// most 240 categories of 23 words and 6 extra words, and 1,200 levels.
    /// </summary>
    public const int CatalogueCategories = 10_000;
    public const int CategoryWords = 500;
    public const int CatalogueLevels = 100_000;

    /// <summary>
    /// Friends invited so far. A social account has at most 5,000 friends, and the embedded server keeps as many
    /// invitations, in 256 KiB of names and ids; the history's text is kept among the preferences.
    /// </summary>
    public const int InvitedFriends = 10_000;
    public const int InvitationText = 1 << 20;

    /// <summary>True when the count is within the bound; otherwise says in the log what the game does not take.</summary>
    public static bool Fits(int count, int most, string what)
    {
        if (count <= most)
            return true;
        Log.Warning($"Kept what the game had in place of {what} from the server: {count} of them, and {most} at most.");
        return false;
    }
}
