/*
 * Builds the language panel, hidden at first, and hands LanguageWindow the nodes that it works
 * with later. Build creates the window before the buttons, because each press calls back into it
 * and Choice stores each name label in its langTextes. A button's node is named after its language
 * code, which is how Build finds the ticks again.
 */
namespace Lumbrae.Game.Localisation;

public static class LanguageView
{
    private static readonly Dictionary<string, string> Emblems = new()
    {
        [LanguageCodes.English] = "EN",
        [LanguageCodes.Turkish] = "TR",
        [LanguageCodes.Portuguese] = "PT",
        [LanguageCodes.Azerbaijani] = "AZ",
        [LanguageCodes.Russian] = "RU",
        [LanguageCodes.Arabic] = "AR",
    };

    public static LanguageWindow Build()
    {
        var window = new LanguageWindow();
        // Select is lazy, so Choice runs only when the buttons are enumerated for the column. The
        // vacant index 3 gives null, which OfType drops, but it still uses up its number:
        // Azerbaijani keeps index 4.
        var buttons = LanguageWindow.CodesByIndex.Select(
            (code, index) => code is null ? null : Choice(window, code, index)
        );
        window.LanguagePanel = Ui.Window(
                "LANGUAGE",
                width: 900,
                height: 1240,
                window.HideLanguage,
                Ui.Column(spacing: 22, buttons.OfType<Button>()).Fill(top: Ui.WindowTop, bottom: 50)
            )
            .Named("LanguagePanel")
            .Inactive();

        Node TickOf(string code) => window.LanguagePanel.Find(code)!.Find("Tick")!;
        window.iconEN = TickOf(LanguageCodes.English);
        window.iconTr = TickOf(LanguageCodes.Turkish);
        window.iconPor = TickOf(LanguageCodes.Portuguese);
        window.iconAz = TickOf(LanguageCodes.Azerbaijani);
        window.iconRu = TickOf(LanguageCodes.Russian);
        window.iconAra = TickOf(LanguageCodes.Arabic);
        return window.Fill().Holding(window.LanguagePanel);
    }

    private static Button Choice(LanguageWindow window, string code, int index)
    {
        // Emblems needs an entry for each code in CodesByIndex; a missing one throws here.
        var emblem = Ui.Circle(104, Color.White)
            .At(Anchor.Left, x: 80)
            .Holding(Ui.Text(Emblems[code], 44, Palette.Lines[index].Darker(0.15f)).Fill());
        // Blank until ShowLanguage fills in the text and font.
        var name = Ui.Text("", 60).Aligned(Anchor.Left).Fill(left: 166, right: 140);
        var tick = Ui.Tick(84).At(Anchor.Right, x: -76);
        window.langTextes[code] = name;
        return Ui.Tile(Palette.Well, () => window.SelectLanguage(index), emblem, name, tick)
            .Named(code)
            .Sized(780, 158)
            .With(new LanguageItem(emblem));
    }
}
