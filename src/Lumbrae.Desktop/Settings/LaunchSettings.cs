using Microsoft.Extensions.Configuration;

namespace Lumbrae.Desktop;

internal sealed record LaunchSettings(string DataFolder, ScreenFacts Screen, GameSettings Game)
{
    /// <summary>Reads the file, then LUMBRAE_ environment variables, then the command line; the last word holds.</summary>
    public static LaunchSettings Read(string file, CommandLine commandLine)
    {
        try
        {
            return From(
                new ConfigurationBuilder()
                    .AddJsonFile(file, optional: true)
                    .AddEnvironmentVariables("LUMBRAE_")
                    .AddInMemoryCollection(commandLine.Settings)
                    .Build()
            );
        }
        catch (Exception error)
            when (error is InvalidDataException or InvalidOperationException || FileStore.IsFailure(error))
        {
            throw new StartupException($"The settings cannot be used: {error.Message}");
        }
    }

    private static LaunchSettings From(IConfiguration all)
    {
        var game = all.Get<GameSettings>() ?? new();

        // "Server" alone speaks for both environments.
        ServerSettings Checked(ServerSettings environment) =>
            environment with
            {
                Server = BaseAddress(all["Server"] ?? environment.Server),
            };

        return new(
            all["DataDir"] is [_, ..] folder ? Path.GetFullPath(folder) : UsualDataFolder,
            all.GetValue<bool>("Tablet") ? ScreenFacts.Tablet : ScreenFacts.Phone,
            game with
            {
                Production = Checked(game.Production),
                Development = Checked(game.Development),
                AnalyticsServer = BaseAddress(game.AnalyticsServer),
            }
        );
    }

    /// <summary>Where the game keeps its data unless told otherwise: "Lumbrae" in the local application data.</summary>
    public static string UsualDataFolder =>
        Path.GetFullPath(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Lumbrae"
            )
        );

    /// <summary>The game appends paths to an address, so it must end in "/".</summary>
    private static string BaseAddress(string? address) =>
        string.IsNullOrEmpty(address) ? ""
        : Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? uri.AbsoluteUri.TrimEnd('/') + "/"
        : throw new StartupException($"\"{address}\" is not the http or https address of a server.");
}
