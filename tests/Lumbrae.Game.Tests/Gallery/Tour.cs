namespace Lumbrae.Game.Tests.Gallery;

/// <summary>
/// A walk through the whole game in one language. To add a screen, go there in one of the legs and <see cref="Stop"/>.
/// </summary>
/// <param name="edition">A language on the phone, or English on the <see cref="Tablet"/>.</param>
internal sealed partial class Tour(string edition) : IDisposable
{
    public const string Tablet = "Tablet";

    private readonly string language = edition == Tablet ? LanguageCodes.English : edition;
    private readonly HashSet<string> reported = [];
    private TestGame game = null!;

    /// <summary>Each flaw once, after the name of the first stop that showed it.</summary>
    public List<string> Flaws { get; } = [];

    private static GameManager Manager => GameManager.instance;
    private static MessageDialog Dialog => MessageDialog.instance;

    public void Walk()
    {
        Action[] legs =
        [
            Splash,
            Menus,
            Map,
            Themes,
            Dialogs,
            Rewards,
            Waits,
            FirstSteps,
            HiddenWords,
            CoinWord,
            LastLevel,
            Daily,
            Wheel,
            Ads,
            Social,
        ];
        Array.ForEach(legs, leg => leg());
    }

    public void Dispose() => game?.Dispose();

    /// <summary>Ends the game of the last leg, and starts another at its main menu.</summary>
    private TestGame Begin(int level = 0, bool online = true, bool splash = false, Action<TestGame>? prepare = null)
    {
        Dispose();
        game = null!;
        return game = TestGame.Start(
            coins: 1250,
            level,
            language,
            online,
            tablet: edition == Tablet,
            prepare: prepare,
            splash: splash
        );
    }

    /// <summary>Lets things settle, takes a picture and inspects the screen.</summary>
    private void Stop(string name, float after = 0.5f)
    {
        game.Advance(after);
        game.Screenshot($"gallery/{edition}/{name}");
        Inspect(name);
    }

    /// <summary>For the further texts of a screen that has its picture already.</summary>
    private void Inspect(string name)
    {
        game.Step();
        var missingTexts = game.Host.Log.Where(line => line.EndsWith("empty or not exist", StringComparison.Ordinal));
        Flaws.AddRange(
            Inspector.FlawsOf(game).Concat(missingTexts).Where(reported.Add).Select(flaw => $"{name}: {flaw}")
        );
    }

    /// <summary>Tries every topic of the catalogue in a label that shows one of them.</summary>
    private void InspectTopics(Label title)
    {
        foreach (var level in GameDataManager.Levels)
        {
            title.Text = level.category;
            Flaws.AddRange(Inspector.FlawsOf(title).Select(flaw => $"topic: \"{title.Text}\" {flaw}"));
        }
    }

    private T[] All<T>()
        where T : Component => [.. game.App.Stage.Root.GetAll<T>().Where(component => component.IsLive)];

    private void ScrollToEnd() => Array.ForEach(All<ScrollView>(), list => list.NormalizedPosition = Vector2.Zero);
}
