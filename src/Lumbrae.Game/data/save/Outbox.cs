namespace Lumbrae.Game.Data;

/// <summary>
/// The transaction lines that have left the queue but that the server has not answered for. They wait in a file of
/// their own, from which the next start puts them back if this run ends first.
/// </summary>
internal static class Outbox
{
    private const string FileName = "outbox.dat";

    // Flushes can overlap, so failed ones wait here for the others and then go back in their old order.
    private static readonly List<List<string>> Batches = [];
    private static int unanswered;

    /// <summary>Empties the queue into a new batch.</summary>
    public static List<string> TakeQueue()
    {
        var queue = SaveLoad.Record.transactionData;
        List<string> batch = [.. queue];
        queue.Clear();
        Batches.Add(batch);
        unanswered++;
        if (Store())
            SaveLoad.saveGameState();
        return batch;
    }

    public static void Settle(List<string> batch, bool sendAgain)
    {
        if (!sendAgain)
            Batches.Remove(batch);
        if (--unanswered == 0)
        {
            SaveLoad.Record.transactionData.InsertRange(0, Batches.SelectMany(lines => lines));
            Batches.Clear();
        }
        // Lines that went back stay in our file until the save file has them.
        if (SaveLoad.saveGameState() || SaveLoad.Record.transactionData.Count == 0)
            Store();
    }

    public static List<string> ReadLeftovers() =>
        QueuedLines.Sound(
            FileStore.Data.ReadOrRecover(FileName, SaveLoad.LargestFile, Nrbf.Read<string[]>) ?? [],
            FileName
        );

    public static void DeleteFile() => FileStore.Data.Delete(FileName);

    private static bool Store() =>
        DataFiles.Attempt(() =>
        {
            if (Batches.Count == 0)
                DeleteFile();
            else
                FileStore.Data.Write(FileName, Nrbf.Write(Batches.SelectMany(lines => lines).ToArray()));
        });
}
