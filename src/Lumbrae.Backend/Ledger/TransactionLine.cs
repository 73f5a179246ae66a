namespace Lumbrae.Backend.Ledger;

/// <summary>The members of a transaction line that the server acts on.</summary>
/// <param name="Resource">The changed balance, after the change.</param>
/// <param name="Id">The server item that the line books, or 0; absent from the lines of the wheel and of tools.</param>
internal sealed record TransactionLine(
    string Reason,
    string Name,
    int Resource,
    int? Id = null,
    int Category = 0,
    int Puzzle = 0,
    string? Lang = null
)
{
    /// <summary>
    /// The level that the player was at, counted from 0. Each kind of line counts in its own way, and
    /// some do not tell.
    /// </summary>
    public long? CurrentLevel() =>
        Id switch
        {
            0 => Category - 1L,
            not null => Category,
            null => Reason == "spin_reward" ? Category : null,
        };
}
