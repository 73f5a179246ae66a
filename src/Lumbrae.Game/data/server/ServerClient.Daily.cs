namespace Lumbrae.Game.Data;

// The daily puzzles' calendar, their days, and the files that keep a pulled day for good.
public static partial class ServerClient
{
    // Days that the disk would not take can still be played in this run.
    private static readonly Dictionary<string, DailyPuzzleDayJSON> UnwrittenDays = [];

    public static void PullCalendar() => GetRequest(SERVER_URL_DAILY_PUZZLE_CALENDAR = CalendarAddress, auth: true);

    public static void PullDay(string date) =>
        GetRequest(
            SERVER_URL_DAILY_PUZZLE_DAY = $"{DayAddressStart}{date}&lang={Localization.LanguageCode}",
            auth: true
        );

    public static void SaveBinary(DailyPuzzleDayJSON record, string name)
    {
        if (DataFiles.Attempt(() => FileStore.Data.Write(name, Nrbf.Write(record))))
            UnwrittenDays.Remove(name);
        else
            UnwrittenDays[name] = record;
    }

    /// <summary>The cached day; an empty record when there is none that can be read and played.</summary>
    public static DailyPuzzleDayJSON LoadBinary(string name)
    {
        if ((UnwrittenDays.GetValueOrDefault(name) ?? ReadDay(name)) is not { Fits: true } day)
            return new();
        if (Log.Enabled)
            Log.Info("Out : " + Json.WriteReadable(day));
        return day;
    }

    // A file that does not fit is set aside, so that the day is pulled again.
    private static DailyPuzzleDayJSON? ReadDay(string name)
    {
        DailyPuzzleDayJSON? day = null;
        DataFiles.Attempt(() =>
            day = FileStore.Data.ReadOrRecover(
                name,
                HttpRequest.LargestReply,
                file =>
                    Nrbf.Read<DailyPuzzleDayJSON>(file) is { Fits: true } read
                        ? read
                        : throw new InvalidDataException("It holds a puzzle that cannot be played.")
            )
        );
        return day;
    }

    private static void OnCalendar(ServerReply? reply)
    {
        if (
            reply?.Read<DailyPuzzleDay[]>() is not { } days
            || Array.Exists(days, day => day is null)
            || !ServerBounds.Fits(days.Length, ServerBounds.CalendarDays, "calendar days")
        )
        {
            GiveUpWaiting("Calendar", reply);
            return;
        }
        Log.Info($"Get Daily Puzzle Calendar finished at {Clock.Time} - {reply.ForLog}");
        User.calendar = days;
        Game.mainMenu.Active = false;
        Header.instance.ChangeState(Header.MenuState.DailyLevel);
        Game.PopulateDailyPuzzleLevelScreen();
        Game.HideLoadingScreen();
    }

    private static void OnDay(ServerReply? reply)
    {
        if (reply?.Read<DailyPuzzleDayJSON>() is not { } day || (reply.Text != "{}" && !day.Progress.IsReal))
        {
            GiveUpWaiting("Day", reply);
            return;
        }
        Log.Info($"Get Daily Puzzle Day finished at {Clock.Time} - {reply.ForLog}");
        if (reply.Text == "{}")
        {
            MessageDialog.instance.Tell("DAILY_PUZZLE", "DAILY_PUZZLE_NOT_FOUND", "CANCEL");
        }
        else
        {
            SaveBinary(day, day.Progress.Name);
            // The busy overlay can go before the reply comes, and the player may have moved on.
            if (Header.instance.menuState == Header.MenuState.DailyLevel && day.Progress == Game.SelectedDay)
                Game.PopulateDailyPuzzleSelectScreen(day.Progress.Name);
        }
        Game.HideLoadingScreen();
    }

    private static void GiveUpWaiting(string what, ServerReply? reply)
    {
        if (reply is not null)
            Log.Warning($"Get Daily Puzzle {what} failed at {Clock.Time} - {reply.ForLog}");
        Game.loadingScreen.Cancel();
        Game.busyIndicator.hide(giveItARest: false, null);
    }
}
