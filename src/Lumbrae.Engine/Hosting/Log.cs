namespace Lumbrae.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log; silent until it is enabled. Any thread may write to it.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => App.Running?.IsLogging ?? false;
        set => App.Current.IsLogging = value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Written whether the debug log is on or not, for what a player should learn of too.</summary>
    public static void Problem(string line) => App.Running?.Host.Write(LogLevel.Warning, line);

    private static void Write(LogLevel level, string line)
    {
        if (App.Running is { IsLogging: true } app)
            app.Host.Write(level, line);
    }
}
