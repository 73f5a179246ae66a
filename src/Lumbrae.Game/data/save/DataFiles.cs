namespace Lumbrae.Game.Data;

/// <summary>The game plays on when the disk fails.</summary>
internal static class DataFiles
{
    /// <summary>Runs file operations; a failure is logged and gives false.</summary>
    public static bool Attempt(Action operations)
    {
        try
        {
            operations();
            return true;
        }
        catch (Exception error) when (FileStore.IsFailure(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
