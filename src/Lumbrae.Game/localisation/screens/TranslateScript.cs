/*
 * Dresses the header, menu, play button, loader and message dialog for the current language.
 * Screens reach it through the shared instance, which is set when the component is created. Most
 * methods pick a font set, adjust it for their labels and apply it, and those that also set a
 * fixed text go through Write. The font sets and labels come from the game manager and window
 * instances, so those must exist before a call.
 */
using static System.FormattableString;
using static Lumbrae.Game.Localisation.LanguageFonts;

namespace Lumbrae.Game.Localisation;

/// <summary>
/// Gives the pieces of each screen their language's font and text; a screen calls it once it has filled them.
/// Arabic is written as it is typed, since a label shapes it on its way to the screen.
/// </summary>
public sealed partial class TranslateScript : Component
{
    public static TranslateScript instance = null!;

    private static GameManager Game => GameManager.instance;
    private static Header Header => Header.instance;
    private static MenuPanel Menu => MenuPanel.instance;
    private static bool IsArabic => Localization.LanguageCode == LanguageCodes.Arabic;
    private static bool IsKnownLanguage => LanguageCodes.All.Contains(Localization.LanguageCode);
    private static LanguageFonts HeaderFonts => Rich.WithOther(Game.TMP_Turkish_ExtraBold);

    public void HeaderToArabic(bool selectPuzzle, int index)
    {
        if (selectPuzzle)
        {
            // With a puzzle selected, only the title's font changes, and its text stays as the
            // screen set it.
            HeaderFonts.Apply(Header.headerText);
            return;
        }
        // These tables name the key that the title falls back on whenever it is shown again.
        if (Localization.LanguageCode is LanguageCodes.Arabic or LanguageCodes.Russian)
            Header.headerText.Node.Get<LocalizationText>()!.Key = Localization.GetText("DEFAULT");
        // Must follow the Key change, because a new Key renders the title at once and would
        // overwrite this text.
        Write("LEVELMAP", HeaderFonts, Header.headerText, Header.headerSubText);
    }

    public void HeaderDailyPuzzle(bool selectPuzzle)
    {
        // With Arabic and Russian both set to Other, a selected puzzle's title has the same font
        // in every language.
        var fonts = HeaderFonts.WithoutRussian;
        (selectPuzzle ? fonts with { Arabic = fonts.Other } : fonts).Apply(Header.headerText, Header.headerSubText);
        if (!selectPuzzle)
            Header.headerText.Text = Localization.GetText("DAILY_PUZZLE");
    }

    /// <summary>In Arabic the button counts categories, and elsewhere levels.</summary>
    public void PlayButtonText()
    {
        if (!IsKnownLanguage)
            return;
        var label = Game.playButton.Label();
        // Frontier counts from zero and the division drops the remainder. With 20 levels per
        // category and a Frontier of 45, Arabic shows 45 / 20 + 1 = 3, and other languages show
        // 46.
        label.Text = Game.AllLevelsAreDone
            ? Localization.GetText("ALL_DONE")
            : LevelText(IsArabic ? Progress.Frontier / Progress.LevelsPerCategory : Progress.Frontier);
        Plain.Apply(label);
    }

    public void LoadingText() => Write("LOADING", Plain, Game.loader.Label());

    public void DailyButtonText(DateTime date)
    {
        Header.miniDailyDayText.Text = Game.dailyDayText.Text = Game.AddOrdinal(date.Day);
        Header.miniDailyMonthText.Text = Game.dailyMonthText.Text = Game.GetMonthText(Invariant($"{date.Month}"), true);
        // Only the month labels get a font here; the day labels keep theirs.
        Plain.Apply(Header.miniDailyMonthText, Game.dailyMonthText);
    }

    public void MenuPanelText() =>
        Rich.Apply(Menu.languageText, Menu.soundText, Menu.musicText, Menu.vibrationText, Menu.notificationText);

    public void ContactButtonText(string name)
    {
        var key = name switch
        {
            "contact" => "CONTACT",
            "returnMain" => "RETURNTOMENUTITLE",
            _ => null,
        };
        // An unknown name gives a null key, so the button keeps its text but still gets its font.
        Write(key, Plain, Menu.contactButtonText);
        Plain.Apply(Menu.privacyButtonText);
    }

    public void FacebookLoginButtonText(string name)
    {
        // Returns before the fonts as well, so an unknown language leaves the button untouched.
        if (!IsKnownLanguage)
            return;
        var key = name switch
        {
            "logIn" => "FBLOGIN",
            "logOut" => "FBLOGOUT",
            _ => null,
        };
        Write(key, Plain, Menu.facebookLoginButtonText);
    }

    /// <summary>Gives back the text for the message label.</summary>
    public string MessageDialogPopUp(string message, Label textMesh)
    {
        var dialog = MessageDialog.instance;
        // WithoutRussian comes last so that Russian also takes the font given to WithOther.
        Rich.WithOther(Game.TMP_FA_Normal).WithoutRussian.Apply(textMesh);
        Plain.WithoutRussian.Apply(
            dialog.text_title,
            dialog.text_cancel,
            dialog.text_confirm,
            dialog.text_watch,
            dialog.text_cancel_middle
        );
        // The message comes back unchanged, and the caller has to put it in the label.
        return message;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Adds one to a zero-based index, so 0 reads as 1, with digits that do not depend on the
    /// machine's culture.
    /// </summary>
    private static string LevelText(int index) => Invariant($"{Localization.GetText("LEVEL")} {index + 1}");

    /// <summary>Without a key, only the fonts change.</summary>
    private static void Write(string? key, LanguageFonts fonts, params ReadOnlySpan<Label> labels)
    {
        fonts.Apply(labels);
        if (key is null)
            return;
        // GetText returns the key itself when it has no text, so a missing entry shows up as the
        // key on the label.
        foreach (var label in labels)
            label.Text = Localization.GetText(key);
    }
}
