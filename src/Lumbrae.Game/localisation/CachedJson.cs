using System.Text.Json;

namespace Lumbrae.Game.Localisation;

/// <summary>The files that the language server left in the data folder. The game can always do without them.</summary>
internal static class CachedJson
{
    /// <summary>
    /// Null when the file is missing, unreadable or damaged, or when <paramref name="unfitness"/> gives a reason not to
    /// use what it holds. A damaged file stays where it is; one that parses but is unfit is set aside, before any of it
    /// is used.
    /// </summary>
    public static T? Read<T>(string path, string subject, Func<string, T> parse, Func<T, string?>? unfitness = null)
        where T : class
    {
        T? contents = null;
        Attempt(() =>
        {
            if (!FileStore.Data.Exists(path))
                return;
            Log.Info($"{subject} is read from cache : {path}");
            var read = parse(FileStore.Data.ReadText(path, HttpRequest.LargestReply));
            if (unfitness?.Invoke(read) is not { } reason)
            {
                contents = read;
                return;
            }
            Log.Problem($"{path} cannot be used and is set aside: {reason}");
            FileStore.Data.SetAside(path);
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
