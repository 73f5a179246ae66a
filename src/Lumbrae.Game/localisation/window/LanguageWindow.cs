/*
 * Shows the list of languages and carries out the choice. A button press reaches SelectLanguage,
 * which either calls ChangeLanguage at once or leaves the index in selectedLangIndex while
 * MessageDialog asks. LanguageView must have filled the panel, the ticks and langTextes before the
 * panel is shown. The visible tick follows Localization.LanguageCode, and MessageDialog's
 * activePanel is set to this panel when it opens.
 */
namespace Lumbrae.Game.Localisation;

/// <summary>Switches the language, and with it the player's progress. Away from the main menu it asks first.</summary>
public sealed class LanguageWindow : Component
{
    public const string ChosenIndexKey = "language";

    /// <summary>The language of each button index. Indexes are stored, so the vacant one stays.</summary>
    public static readonly IReadOnlyList<string?> CodesByIndex =
    [
        LanguageCodes.English,
        LanguageCodes.Turkish,
        LanguageCodes.Portuguese,
        null,
        LanguageCodes.Azerbaijani,
        LanguageCodes.Russian,
        LanguageCodes.Arabic,
    ];

    public static LanguageWindow instance = null!;

    public Node LanguagePanel = null!;

    // The ticks of the buttons.
    public Node iconEN = null!;
    public Node iconTr = null!;
    public Node iconPor = null!;
    public Node iconAz = null!;
    public Node iconRu = null!;
    public Node iconAra = null!;

    /// <summary>The name on each language's button, by code.</summary>
    public Dictionary<string, Label> langTextes = [];

    /// <summary>The button that was pressed, while the dialog asks.</summary>
    public int selectedLangIndex;

    public void ShowLanguage()
    {
        MessageDialog.instance.activePanel = LanguagePanel;
        WindowMotion.Open(LanguagePanel);
        foreach (var (code, name) in langTextes)
            (name.Text, name.Font) = (Localization.NameOf(code), GameManager.instance.nunito_Black);
        CheckSelectedLanguage();
    }

    public void SelectLanguage(int index)
    {
        if (Header.instance.menuState == Header.MenuState.Main)
        {
            ChangeLanguage(index);
            return;
        }
        selectedLangIndex = index;
        MessageDialog.instance.Ask(MessageDialog.MessageDialogType.Language, "CHANGELANGUAGETITLE", "CHANGELANGUAGE");
    }

    public void ChangeLanguage(int index)
    {
        // An index outside the list, the vacant 3 and the language already in use all return here,
        // with nothing changed and the panel left open.
        if (CodesByIndex.ElementAtOrDefault(index) is not { } code || code == Localization.LanguageCode)
            return;
        var game = GameManager.instance;
        // Must precede CheckSelectedLanguage, which reads it to choose the tick.
        Localization.LanguageCode = code;
        CheckSelectedLanguage();
        game.ShowLogo(User.theme);
        Preferences.SetInt(ChosenIndexKey, index);

        ThemeScene.instance.CreateDictionary();
        // Each language unlocks its own themes.
        ThemeScene.instance.HideNotificationImage();
        ParticlesManager.instance.HideParticles();
        game.LoadPlayerProgress(code);
        Header.instance.ChangeState(Header.MenuState.Main);
        User.RefreshData();

        HideLanguage();
        MenuPanel.instance.HideMenuPanel();
    }

    /// <summary>
    /// The panel is made inactive by DisablePanel, which is handed to the closing motion as its
    /// callback, and not by this method.
    /// </summary>
    public void HideLanguage() => WindowMotion.Close(LanguagePanel, DisablePanel);

    public void DisablePanel()
    {
        // Cleared only while it still refers to this panel, so that a panel registered in the
        // meantime is not forgotten.
        if (MessageDialog.instance.activePanel == LanguagePanel)
            MessageDialog.instance.activePanel = null;
        LanguagePanel.Active = false;
    }

    public void HideAllIcons()
    {
        foreach (var code in LanguageCodes.All)
            TickOf(code)!.Active = false;
    }

    /// <summary>
    /// Clears the ticks before setting one, so the previous language's tick cannot remain. A code
    /// for which Pick gives null leaves none showing.
    /// </summary>
    public void CheckSelectedLanguage()
    {
        HideAllIcons();
        TickOf(Localization.LanguageCode)?.Active = true;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The ticks go by position, with no slot for the vacant button: Azerbaijani is the fourth tick
    /// here although its button index is 4, counted from zero.
    /// </summary>
    private Node? TickOf(string code) => LanguageCodes.Pick(code, iconEN, iconTr, iconPor, iconAz, iconRu, iconAra);
}
