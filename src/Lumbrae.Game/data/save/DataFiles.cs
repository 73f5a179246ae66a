namespace Lumbrae.Game.Data;

/// <summary>The game plays on when the disk fails.</summary>
internal static class DataFiles
{
    /// <summary>Runs file operations; a failure is logged and gives false.</summary>
    public static bool Attempt(Action operations) => Problem(operations) is null;

    /// <summary>Runs file operations; a failure is logged and gives why it failed.</summary>
    public static WriteProblem? Problem(Action operations)
    {
        try
        {
            operations();
            return null;
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            Log.Error(error.Message);
            return FileStore.ProblemOf(error);
        }
    }
}
