using System.Text.Json;

namespace Lumbrae.Game.Localisation;

/// <summary>The files that the language server left in the data folder. The game can always do without them.</summary>
internal static class CachedJson
{
    /// <summary>Null when the file is missing, unreadable or damaged.</summary>
    public static T? Read<T>(string path, string subject, Func<string, T> parse)
        where T : class
    {
        T? contents = null;
        Attempt(() =>
        {
            if (!FileStore.Data.Exists(path))
                return;
            Log.Info($"{subject} is read from cache : {path}");
            contents = parse(FileStore.Data.ReadText(path, HttpRequest.LargestReply));
        });
        return contents;
    }

    /// <summary>Logs a failure of the disk or of the JSON reader, and lets any other through.</summary>
    public static void Attempt(Action action, Func<string, string>? describe = null)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is JsonException || FileStore.IsFailure(error))
        {
            Log.Error(describe?.Invoke(error.Message) ?? error.Message);
        }
    }
}
