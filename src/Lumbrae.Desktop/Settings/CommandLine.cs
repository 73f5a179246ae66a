/*
 * Turns the program's arguments into settings by key, which Main hands to LaunchSettings.Read
 * unless help or the version is asked for. Parse takes the arguments from a queue, and ValueOf may
 * take one more from it as an option's value. Bad input throws a StartupException, which Main
 * prints before it returns 1.
 */
namespace Lumbrae.Desktop;

/// <param name="Settings">The settings that the options stand for, by key.</param>
internal sealed record CommandLine(Dictionary<string, string?> Settings)
{
    public const string Help = """
        Lumbrae, a word-search game.

        Usage: lumbrae [options]

          --data-dir DIR           Keep progress in this folder.
          --server URL             Use this game server instead of the embedded one.
          --analytics-server URL   Use this analytics server.
          --tablet                 Lay the screens out for a tablet.
          --debug                  Turn on the debug log and the developer tools.
          --help                   Show this text.
          --version                Show the version.

        Options override LUMBRAE_ environment variables, which override appsettings.json.
        """;

    public bool AsksForHelp => Settings.ContainsKey("Help");
    public bool AsksForVersion => Settings.ContainsKey("Version");

    /// <summary>
    /// The whole line is checked before Main looks at the result, so "--help --nonsense" fails
    /// instead of showing the help.
    /// </summary>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var (settings, rest) = (new Dictionary<string, string?>(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first "=" only: "--server=a=b" gives the value "a=b". A switch takes
            // no value, so "--tablet=true" makes two parts and is refused as unknown.
            var (key, value) = argument.Split('=', 2) switch
            {
                ["--data-dir", .. var given] => ("DataDir", ValueOf(argument, given, rest)),
                ["--server", .. var given] => ("Server", ValueOf(argument, given, rest)),
                ["--analytics-server", .. var given] => ("AnalyticsServer", ValueOf(argument, given, rest)),
                ["--tablet"] => ("Tablet", "true"),
                ["--debug"] => ("Debug", "true"),
                ["--help" or "-h"] => ("Help", "true"),
                ["--version"] => ("Version", "true"),
                _ => throw new StartupException($"Unknown option \"{argument}\". Try --help."),
            };
            // An option given twice keeps its last value.
            settings[key] = value;
        }
        return new(settings);
    }

    /// <summary>What follows the option's "=", or else the next argument.</summary>
    private static string ValueOf(string option, string[] given, Queue<string> rest) =>
        (given.FirstOrDefault() ?? (rest.TryDequeue(out var next) ? next : "")) is [not '-', ..] value
            ? value
            : throw new StartupException($"{option} needs a value. Try --help.");
}
