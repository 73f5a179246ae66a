/*
 * Checks how LaunchSettings.Read merges appsettings.json, environment variables and the parsed
 * command line into a data folder, a screen and the game's settings, and how mistakes in them are
 * reported. The tests go through the local Read, which writes the JSON into the test's folder and
 * parses the arguments, so a StartupException may come from either step.
 */
namespace Lumbrae.Desktop.Tests;

public sealed class SettingsTests : FolderTest
{
    [Fact]
    public void The_shipped_settings_play_on_a_phone_with_the_embedded_server_and_hold_no_key()
    {
        var (folder, screen, game) = Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "appsettings.json")));

        Assert.Equal(("Lumbrae", ScreenFacts.Phone, false), (Path.GetFileName(folder), screen, game.Debug));
        // Both servers must equal freshly made settings, so an address or key left in the shipped
        // file would fail here.
        Assert.Equal((new(), new(), ""), (game.Production, game.Development, game.AnalyticsUser));
    }

    [Fact]
    public void The_command_line_overrides_the_environment_which_overrides_the_file()
    {
        const string Json = """
            {
              "AnalyticsServer": "http://file",
              "Production": { "Server": "http://file", "RequestKey": "file", "AnalyticsSecret": "file" },
              "RemoteConfig": { "pace": "3" }
            }
            """;
        // The prefix LUMBRAE_ marks the game's variables, a double underscore leads into a
        // section, and case does not matter. AnalyticsServer is thus set in all three places,
        // RequestKey in two and AnalyticsSecret in the file alone, which tests each step of the
        // precedence.
        string[] variables = ["LUMBRAE_ANALYTICSSERVER", "LUMBRAE_Production__RequestKey"];
        Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, "variable"));
        try
        {
            // Values come both as a separate argument and after an equals sign, and both forms
            // must work.
            var (folder, screen, game) = Read(
                Json,
                "--server",
                "https://game/api",
                "--analytics-server=http://counts/",
                "--data-dir",
                Folder,
                "--tablet",
                "--debug"
            );

            Assert.Equal((Folder, ScreenFacts.Tablet, true), (folder, screen, game.Debug));
            Assert.Equal(
                new()
                {
                    Server = "https://game/api/",
                    RequestKey = "variable",
                    AnalyticsSecret = "file",
                },
                game.Production
            );
            // The one --server option sets the development server as well as the production one,
            // and a slash is added where the address lacks it.
            Assert.Equal(
                ("https://game/api/", "http://counts/", "3"),
                (game.Development.Server, game.AnalyticsServer, game.RemoteConfig["pace"])
            );
            // By now only the request key holds "variable", so this shows that printing the
            // settings does not reveal the key.
            Assert.DoesNotContain("variable", game.ToString());
        }
        finally
        {
            // The environment belongs to the whole process. Setting null removes the variables
            // even after a failed assertion, so that they cannot reach other tests.
            Array.ForEach(variables, name => Environment.SetEnvironmentVariable(name, null));
        }
    }

    /// <summary>
    /// The arguments are split at spaces, so "--server --debug" arrives as two options, and the
    /// second must not be taken for the value of the first. "--tablet" is a plain switch, so giving
    /// it a value makes it unknown.
    /// </summary>
    [Theory]
    [InlineData("{}", "--fast", "Unknown option \"--fast\"")]
    [InlineData("{}", "--tablet=no", "Unknown option")]
    [InlineData("{}", "--data-dir", "--data-dir needs a value")]
    [InlineData("{}", "--server --debug", "--server needs a value")]
    [InlineData("{}", "--server ftp://game", "not the http or https address")]
    [InlineData("{ \"Debug\": ", "--tablet", "appsettings.json")]
    [InlineData("{ \"Debug\": \"perhaps\" }", "--tablet", "'Debug'")]
    public void A_mistake_is_named(string json, string arguments, string message) =>
        Assert.Contains(message, Assert.Throws<StartupException>(() => Read(json, arguments.Split(' '))).Message);

    private LaunchSettings Read(string json, params string[] arguments) =>
        LaunchSettings.Read(Write("appsettings.json", json), CommandLine.Parse(arguments));
}
