using System.Globalization;
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Puzzles;
using Lumbrae.Backend.Storage;

namespace Lumbrae.Backend.Accounts;

/// <summary>The last puzzle finished in a language. In a daily state, the level is the date.</summary>
internal sealed record ProgressState(bool Daily, string Level, string Puzzle, string Lang, bool Overwrite = false);

internal sealed record ProgressEcho(string Level, int Puzzle, string Lang, bool Daily = false);

/// <summary>How far each user has come. Reports arrive in any order, so progress only moves forward.</summary>
internal sealed class Progress(Database database)
{
    private const int PuzzlesPerLevel = 10;
    private const int LastLevel = 1_000_000;
    private const string NoDay = "";

    /// <summary>Notes that the user is about to play this puzzle, counted from 0, and so has finished the one before.</summary>
    public void Reach(int userId, string? lang, long level, int puzzle)
    {
        var reached = new Reached();
        reached.Add(lang, level, puzzle);
        Reach(userId, reached);
    }

    /// <summary>
    /// Notes what several reports have reached, as each in turn would, with a write for each state that changes.
    /// </summary>
    public void Reach(int userId, Reached reached)
    {
        if (reached.Finished.Count == 0)
            return;

        // The states of days make way for the main road, and its states for none: a new language that finds no room
        // would be dropped at once.
        var known = database
            .Query($"SELECT lang FROM states WHERE user_id = {userId} AND day = {NoDay}", row => row.GetString(0))
            .ToHashSet();
        var room = Limits.StatesPerUser - known.Count;
        foreach (var (lang, finished) in reached.Finished)
        {
            if (known.Contains(lang) || room-- > 0)
                Store(userId, lang, NoDay, finished);
        }
        Trim(userId);
    }

    public Reply Echo(Call call)
    {
        var echo = call.Read<ProgressEcho>();
        if (!IsLanguage(echo.Lang) || Finished(echo) is not { } finished)
            throw Refusal.Malformed("lang, level and puzzle name no puzzle.");

        Advance(call.Device.UserId, echo.Lang, echo.Daily ? echo.Level : NoDay, finished);
        return Reply.Empty;
    }

    public Reply List(Call call)
    {
        var days = call.Number("last") ?? Limits.StatesPerUser;
        if (days < 0)
            throw Refusal.Malformed("last must not be negative.");

        var userId = call.Device.UserId;
        return Reply.Json(call.Argument("daily") == "true" ? LatestDays(userId, days) : MainRoad(userId));
    }

    public List<ProgressState> MainRoad(int userId) =>
        database.Query(
            $"""
            SELECT finished / {PuzzlesPerLevel}, finished % {PuzzlesPerLevel}, lang FROM states
            WHERE user_id = {userId} AND day = {NoDay} ORDER BY lang
            """,
            row => new ProgressState(Daily: false, row.GetString(0), row.GetString(1), row.GetString(2))
        );

    private List<ProgressState> LatestDays(int userId, long days) =>
        database.Query(
            $"""
            SELECT day, finished, lang FROM states WHERE user_id = {userId} AND day IN (
                SELECT DISTINCT day FROM states WHERE user_id = {userId} AND day <> {NoDay}
                ORDER BY day DESC LIMIT {days})
            ORDER BY day DESC, lang
            """,
            row => new ProgressState(Daily: true, row.GetString(0), row.GetString(1), row.GetString(2))
        );

    private void Advance(int userId, string lang, string day, int finished)
    {
        Store(userId, lang, day, finished);
        Trim(userId);
    }

    // Selecting from users passes over the id 0 of analytics records sent before registration.
    private void Store(int userId, string lang, string day, int finished) =>
        database.Execute(
            $"""
            INSERT INTO states SELECT id, {lang}, {day}, {finished} FROM users WHERE id = {userId}
            ON CONFLICT DO UPDATE SET finished = max(finished, excluded.finished)
            """
        );

    /// <summary>Keeps the main road, and then the latest days.</summary>
    private void Trim(int userId) =>
        database.Execute(
            $"""
            DELETE FROM states WHERE rowid IN (
                SELECT rowid FROM states WHERE user_id = {userId}
                ORDER BY day = {NoDay} DESC, day DESC, rowid LIMIT -1 OFFSET {Limits.StatesPerUser})
            """
        );

    private static int? Finished(ProgressEcho echo)
    {
        if (echo.Daily)
            return Dates.TryParse(echo.Level, out _) && echo.Puzzle is >= 0 and < DayComposer.PuzzlesPerDay
                ? echo.Puzzle
                : null;

        return int.TryParse(echo.Level, NumberStyles.None, CultureInfo.InvariantCulture, out var level)
            ? Position(level, echo.Puzzle)
            : null;
    }

    private static int? Position(long level, int puzzle) =>
        level is >= 0 and <= LastLevel && puzzle is >= 0 and < PuzzlesPerLevel
            ? ((int)level * PuzzlesPerLevel) + puzzle
            : null;

    private static bool IsLanguage(string? lang) => lang is { Length: > 0 and <= 32 } && lang.All(char.IsAsciiLetter);

    /// <summary>The furthest puzzle finished on the main road in each language, in the order of the first report.</summary>
    internal sealed class Reached
    {
        public OrderedDictionary<string, int> Finished { get; } = [];

        /// <summary>Adds a report that the user is about to play this puzzle, counted from 0.</summary>
        public void Add(string? lang, long level, int puzzle)
        {
            if (IsLanguage(lang) && Position(level, puzzle) is > 0 and var next)
                Finished[lang!] = Math.Max(next - 1, Finished.GetValueOrDefault(lang!, -1));
        }
    }
}
