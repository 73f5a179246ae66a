using System.Text.Json.Serialization;

namespace Lumbrae.Game.Data;

/// <summary>Progress in one language: a category and a level within it, or a date and a puzzle of that day.</summary>
public sealed class LoginState
{
    public bool daily;
    public string level = "";
    public string puzzle = "";
    public string lang = "";

    /// <summary>The server asks the device to take this state over.</summary>
    public bool overwrite;

    /// <summary>Category × 10 + level; null when the texts are no such numbers.</summary>
    internal int? LevelId =>
        Digits.Parse(level) * 10L + Digits.Parse(puzzle) is { } id and < int.MaxValue ? (int)id : null;

    internal bool IsWellFormed =>
        !string.IsNullOrEmpty(lang) && (daily && !overwrite ? level is not null && puzzle is not null : LevelId >= 0);
}

public sealed class LoginStates
{
    [JsonConverter(typeof(SkippingListConverter<LoginState>))]
    public List<LoginState> states = [];
}

/// <summary>Confirms that a state marked for overwriting was taken over.</summary>
public sealed class UserProgress
{
    public bool daily;
    public string? level;
    public int puzzle;
    public string? lang;
    public int levelCompletePoint;
    public string spent_resource = User.Coin;
    public int spent_amount;
    public int spent_time;
    public ResourceUsage resource_usage = new();
}

public sealed class ResourceUsage
{
    public int[]? letters;
    public bool[]? categories;
}
