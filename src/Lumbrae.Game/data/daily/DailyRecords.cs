using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>A day of the calendar, and how many puzzles it has.</summary>
public sealed class DailyPuzzleDay
{
    public string? date;
    public int puzzle_size;
}

/// <summary>A day's puzzles, as the server sends them and the cache keeps them.</summary>
[Serializable]
public sealed class DailyPuzzleDayJSON : IJsonOnDeserialized
{
    public int version;
    public string? language;
    public string? date;
    public int size;
    public int reward_amount;
    public string? reward_type;
    public DailyPuzzleData[]? puzzles;

    internal DayProgress Progress => new(date ?? "", language ?? "");

    /// <summary>
    /// Well formed, of a size that a day can have, and every puzzle can be played: it has a word to find that its board
    /// can hold.
    /// </summary>
    internal bool Fits =>
        size >= 0
        && reward_amount >= 0
        && (puzzles?.Length ?? 0) <= ServerBounds.PuzzlesPerDay
        && (puzzles ?? []).All(puzzle => puzzle?.IsWithinBounds != false)
        && (puzzles ?? []).All(puzzle => puzzle is not null && (puzzle.words ?? []).All(word => word?.w is not null))
        && (puzzles ?? []).All(puzzle => puzzle.HasWordToFind);

    void IJsonOnDeserialized.OnDeserialized() => Json.Require(Fits);
}

[Serializable]
public sealed class DailyPuzzleData
{
    public string? the_word;
    public string? the_shuffled_word;
    public string? size_col;
    public string? size_row;
    public List<DailyWord>? words;
    public List<DailyPuzzle>? puzzle;
    public string? directions;
    public string? col;
    public string? row;
    public string? type;
    public string? sizeCol;
    public string? sizeRow;

    /// <summary>The puzzle's number within its day.</summary>
    public int no;

    internal bool IsWithinBounds =>
        (words?.Count ?? 0) <= ServerBounds.WordsPerPuzzle && (puzzle?.Count ?? 0) <= ServerBounds.WordsPerPuzzle;

    internal bool HasWordToFind
    {
        get
        {
            var side = this.BoardSize();
            return this.Words(extra: false).Exists(word => word.Length <= Math.Max(side.x, side.y));
        }
    }
}

[Serializable]
public sealed class DailyWord
{
    /// <summary>The word.</summary>
    public string w = "";
    public bool extra;
}

/// <summary>A placed word.</summary>
[Serializable]
public sealed class DailyPuzzle
{
    public string? type;
    public string? word;
    public string? col;
    public string? row;
}
