/*
 * Builds a fixed list of five build options and remembers one of them with its position.
 * setCurrentByIndex picks from the list that getConfigOptions makes, and getConfigIndex gives the
 * position back. The list is made afresh on each call, so a change to current does not show up in
 * options listed later.
 */
namespace Lumbrae.Game.Data;

/// <summary>A kind of build. The running game goes by <see cref="GameSettings"/> and reads none of this.</summary>
public sealed class ConfigOption
{
    public bool isDevelopment;
    public string title = "";
    public string apiServerURL = "";
    public string facebookAppId = "";
    public bool consoleActive;
    public bool facebookCanvasLoginFlow;
}

/// <summary>The kinds of build, and the one that is chosen.</summary>
public sealed class Config : Component
{
    public ConfigOption current = new();
    public int configIndexCount;

    public List<ConfigOption> getConfigOptions() =>
        [
            Option("Mobile Development", development: true),
            Option("Mobile Production", development: false),
            Option("Facebook Development", development: true),
            Option("Facebook Production", development: false),
            Option("WebGL Test", development: true),
        ];

    public List<string> getConfigTitles() => getConfigOptions().ConvertAll(option => option.title);

    /// <summary>
    /// The lookup runs before either field is assigned, so an index outside 0 to 4 throws and
    /// leaves both as they were.
    /// </summary>
    public void setCurrentByIndex(int i) => (current, configIndexCount) = (getConfigOptions()[i], i);

    public int getConfigIndex() => configIndexCount;

    private static ConfigOption Option(string title, bool development) =>
        new()
        {
            title = title,
            isDevelopment = development,
            apiServerURL = development ? ServerClient.DEV_SERVER_URL : ServerClient.PROD_SERVER_URL,
        };
}
