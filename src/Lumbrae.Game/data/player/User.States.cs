/*
 * Stores the server's progress states as JSON under one preference key and mirrors them in a list.
 * An update is filtered first, then each state marked for overwriting is written to its language's
 * progress key and confirmed to the server, and last the list is stored and read back. The filter
 * must come first, as the takeover unwraps parsed numbers without a check.
 */
namespace Lumbrae.Game.Data;

// The server's view of the progress in each language. It never moves the frontier that play goes by.
public static partial class User
{
    internal const string StatesKey = "login_state";
    private const string DefaultStates = """{"states":[{"level":"0","puzzle":"0","lang":"English"}]}""";

    public static List<LoginState> states = [];

    public static void RefreshLoginState()
    {
        if (Preferences.Has(StatesKey))
            states = WellFormed(Json.TryRead<LoginStates>(Preferences.GetString(StatesKey))?.states);
    }

    /// <summary>Stores the states, and takes over and confirms those that the server marked.</summary>
    public static void LoginStatesUpdate(LoginStates? update)
    {
        // A null update counts as empty and ends in the default states; one past the bound changes
        // nothing.
        if (!ServerBounds.Fits(update?.states.Count ?? 0, ServerBounds.ProgressStates, "progress states"))
            return;
        var list = new LoginStates { states = WellFormed(update?.states) };
        if (list.states.Count > 0)
            Log.Info("login - " + Json.Write(list));
        // The replacement leaves overwrite false, so the stored copy no longer asks for a
        // takeover.
        list.states = list.states.ConvertAll(state => state.overwrite ? TakeOver(state) : state);
        Preferences.SetString(StatesKey, list.states.Count > 0 ? Json.Write(list) : DefaultStates);
        RefreshLoginState();
    }

    internal static string ProgressKey(string languageCode) => "puzzleProgress" + languageCode;

    internal static List<LoginState> WellFormed(List<LoginState>? list)
    {
        var sound = list?.FindAll(state => state.IsWellFormed) ?? [];
        if (sound.Count < list?.Count)
            Log.Warning($"Skipped {list.Count - sound.Count} malformed progress states.");
        return sound;
    }

    private static LoginState TakeOver(LoginState state)
    {
        // Only a LevelId of 0 or more lets an overwriting state through the filter, so both texts
        // parse: level "3" and puzzle "4" store 34.
        var puzzle = Digits.Parse(state.puzzle)!.Value;
        Preferences.SetInt(ProgressKey(state.lang), state.LevelId!.Value);
        ServerClient.PostRequestUserProgress(
            Json.Write(
                new UserProgress
                {
                    level = state.level,
                    puzzle = puzzle,
                    lang = state.lang,
                }
            )
        );
        return new()
        {
            level = state.level,
            puzzle = Digits.Of(puzzle),
            lang = state.lang,
        };
    }
}
