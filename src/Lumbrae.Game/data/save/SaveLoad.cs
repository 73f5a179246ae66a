namespace Lumbrae.Game.Data;

/// <summary>Keeps the game manager's <see cref="SaveData"/> in the save file. A failure is logged and gives false.</summary>
public static class SaveLoad
{
    private const string FileName = "glenwick_savefile.dat";

    /// <summary>Room for the queue of a player who has been offline for years.</summary>
    internal const int LargestFile = 16 << 20;

    // The record that has taken in the file's queue. From then on its own queue is the truth.
    private static SaveData? caughtUp;

    public static string _gameSavePath => FileStore.Data.PathOf(FileName);

    /// <summary>The game's record, never ahead of the first load: saving it would then overwrite the last run's lines.</summary>
    internal static SaveData Record
    {
        get
        {
            if (GameManager.instance.saveData != caughtUp)
                loadGameState();
            return GameManager.instance.saveData;
        }
    }

    /// <summary>The last save failed, so the file is behind the record in memory.</summary>
    public static bool IsFailing => Problem is not null;

    /// <summary>Why the last save failed; null when it succeeded.</summary>
    public static WriteProblem? Problem { get; private set; }

    public static bool saveGameState()
    {
        Problem = DataFiles.Problem(() =>
            FileStore.Data.Write(FileName, Nrbf.Write(GameManager.instance.saveData), keepsBackup: true)
        );
        return !IsFailing;
    }

    /// <summary>Takes the file's record in place of the game's, without losing a line that either has queued.</summary>
    public static bool loadGameState()
    {
        var current = GameManager.instance.saveData;
        var stored = FileStore.Data.ReadOrRecover(FileName, LargestFile, Parse);
        var record = stored ?? current;
        record.transactionData =
            current == caughtUp
                ? current.transactionData
                : Join(Outbox.ReadLeftovers(), Join(stored?.transactionData ?? [], current.transactionData));
        GameManager.instance.saveData = caughtUp = record;
        return stored is not null;
    }

    public static bool removeGameState() =>
        DataFiles.Attempt(() =>
        {
            Outbox.DeleteFile();
            FileStore.Data.Delete(FileName);
        });

    private static SaveData Parse(byte[] file)
    {
        var record = Nrbf.Read<SaveData>(file);
        record.transactionData = QueuedLines.Sound(record.transactionData ?? [], FileName);
        WheelSlots.Mend(record);
        return record;
    }

    private static List<string> Join(List<string> older, List<string> newer)
    {
        var known = older.ToHashSet();
        return [.. older, .. newer.Where(line => !known.Contains(line))];
    }
}
