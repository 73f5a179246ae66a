/*
 * Lists the days that have puzzles and composes one day's puzzles on request. No finished day is
 * kept: each pull reads the language's catalogue anew and lets DayComposer draw from it by hash,
 * so an unchanged catalogue gives the same day again. Both handlers test dates with the same rule,
 * against the UTC day.
 */
using Lumbrae.Backend.Http;

namespace Lumbrae.Backend.Puzzles;

internal sealed record CalendarEntry(string Date, int PuzzleSize);

internal sealed class DailyPuzzles(Catalogues catalogues, TimeProvider clock)
{
    private const int CalendarDays = 30;
    private static readonly DateOnly FirstDay = new(2017, 9, 20);

    private DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime);

    public Reply Calendar(Call call)
    {
        var today = Today;
        // Without a catalogue the range is empty, and so is the list. Otherwise it runs from today
        // back to 29 days ago, newest first.
        return Reply.Json(
            Enumerable
                .Range(0, catalogues.Has(LanguageOf(call)) ? CalendarDays : 0)
                .Select(daysAgo => today.AddDays(-daysAgo))
                .Where(IsPublished)
                .Select(date => new CalendarEntry(Dates.Format(date), DayComposer.PuzzlesPerDay))
                .ToList()
        );
    }

    public async Task<Reply> PullAsync(Call call)
    {
        var language = LanguageOf(call);
        if (!Dates.TryParse(call.Argument("days"), out var date))
            throw Refusal.Malformed("days must be a date, as yyyy-MM-dd.");

        // The date is tested first, so an unpublished one costs no file read. A missing catalogue,
        // or one without a word for some board, also ends in the empty reply.
        return
            IsPublished(date)
            && await catalogues.ReadAsync(language) is { } catalogue
            && new DayComposer(catalogue, language, Dates.Format(date)).Compose() is { } day
            ? Reply.Json(day)
            : Reply.Empty;
    }

    /// <summary>Tomorrow counts, because it has already begun for players in the east.</summary>
    private bool IsPublished(DateOnly date) => date >= FirstDay && date <= Today.AddDays(1);

    private static string LanguageOf(Call call) => Refusal.RequireText(call.Argument("lang"), "lang");
}
