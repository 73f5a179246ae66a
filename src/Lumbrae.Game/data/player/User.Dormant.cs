namespace Lumbrae.Game.Data;

// Members of the record that the game does not use at present.
public static partial class User
{
    public static int fb_like_reward;
    public static bool[]? extraWordsCompleteArr;
    public static int spin_epoch_start;
    public static int spin_epoch_day_start;
    public static int spin_epoch_day_end;

    /// <summary>Replaces the state of its language. Only an empty list gains a language this way.</summary>
    public static void AddLoginState(LoginState state)
    {
        if (states.Count == 0)
            states.Add(state);
        else if (states.FindIndex(known => known.lang == state.lang) is var index and >= 0)
            states[index] = state;
        LoginStatesUpdate(new() { states = states });
    }

    /// <summary>One opening brace, and then each array's numbers, closed by a brace of its own.</summary>
    public static string DictToJson(Dictionary<int, int[]> map) =>
        "{"
        + string.Concat(
            map.Values.Where(row => row.Length > 0).Select(row => string.Join(',', row.Select(Digits.Of)) + "}")
        );
}
