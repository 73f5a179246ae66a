/*
 * Covers the choice of the first language, the loading of text tables, and the texts and pictures
 * bound to the language. Setting Localization.LanguageCode is the centre of it: a real change
 * stores the code, swaps the table and then raises the event. Bound labels and images follow when
 * they are on show. Each test starts its own game, with files and preferences prepared beforehand.
 */
using static Lumbrae.Game.Localisation.LocalizationText;

namespace Lumbrae.Game.Tests.Localisation;

public class LocalizationTests
{
    /// <summary>
    /// A stored code that is not offered leads to English, not to the device's language: French
    /// stored on a Turkish device gives English. The device is asked only when nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Turkish", "Russian")]
    [InlineData(null, "Turkish", "Turkish")]
    [InlineData(null, "French", "English")]
    [InlineData("French", "Turkish", "English")]
    [InlineData("../Puzzles/puzzles_Turkish", "Turkish", "English")]
    public void The_first_language_is_the_stored_one_else_the_device_s_else_the_default(
        string? stored,
        string device,
        string expected
    )
    {
        using var game = TestGame.Start(
            splash: true,
            prepare: game =>
            {
                game.Host.Device = game.Host.Device with { SystemLanguage = device };
                if (stored is not null)
                    Preferences.SetString("languageCode", stored);
            }
        );

        Assert.Equal(expected, Localization.LanguageCode);
    }

    /// <summary>
    /// Each text is asked for with 5, null and 0.5. The null argument leaves [1] standing, and 0.5
    /// keeps its point even in Turkish. A missing or null entry yields the key itself, whereas a
    /// file without a data object, or one cut short, falls back to the built-in EVET.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"YES": "[0] of [1] and [2]"}}""", "5 of [1] and 0.5")]
    [InlineData("""{"data": {"YES": 12}}""", "12")]
    [InlineData("""{"data": {"YES": null}}""", "YES")]
    [InlineData("""{"data": {}}""", "YES")]
    [InlineData("""{"texts": {}}""", "EVET")]
    [InlineData("""{"data": {"YES""", "EVET")]
    public void A_cached_table_is_used_unless_it_is_damaged(string cached, string expected)
    {
        using var game = TestGame.Start(
            language: "Turkish",
            prepare: _ => FileStore.Data.WriteText("Turkish.json", cached)
        );

        Assert.Equal(expected, Localization.GetText("YES", 5, null, 0.5));
    }

    [Fact]
    public void Only_a_real_switch_is_stored_and_announced()
    {
        using var game = TestGame.Start();
        List<string> announced = [];
        // The handler reads a text, which proves that the new table is in place before the event
        // is raised.
        Localization.OnLanguageCodeChangeEvent += () => announced.Add(Localization.GetText("YES"));

        Localization.LanguageCode = "English";
        Assert.Throws<NotSupportedException>(() => Localization.LanguageCode = "French");
        // Neither setting the current language again nor asking for one that is not offered may
        // write the preference.
        Assert.False(Preferences.Has("languageCode"));
        Localization.LanguageCode = "Turkish";

        Assert.Equal(["EVET"], announced);
        Assert.Equal("Turkish", Preferences.GetString("languageCode"));
    }

    /// <summary>
    /// Turkish and Azerbaijanese raise i to a dotted İ, English to I, and Arabic leaves the Latin
    /// text alone. The double space must survive in each format.
    /// </summary>
    [Theory]
    [InlineData("English", FORMATS.UPPERCASE, "IKI  IRI")]
    [InlineData("Turkish", FORMATS.UPPERCASE, "İKİ  İRİ")]
    [InlineData("Azerbaijanese", FORMATS.UPPERCASE_WORDS, "İki  İri")]
    [InlineData("English", FORMATS.UPPERCASE_FIRST, "Iki  iri")]
    [InlineData("Arabic", FORMATS.UPPERCASE, "iki  iri")]
    public void Letter_case_follows_the_game_s_language(string language, FORMATS format, string expected)
    {
        using var game = TestGame.Start(
            language: language,
            prepare: _ => FileStore.Data.WriteText(language + ".json", """{"data": {"WORDS": "iki  iri"}}""")
        );

        // The label starts empty, so its text can only come from the LocalizationText, which fills
        // it once it is in the scene.
        var label = game.App.Stage.Scene!.Add(Ui.Text("").With(new LocalizationText("WORDS", format)));

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// While the layer is inactive, both keep their English state. The image has a picture for
    /// English only, so its override becomes null in Russian when it is shown, and the label takes
    /// a new font along with the text.
    /// </summary>
    [Fact]
    public void A_hidden_text_and_a_picture_catch_up_with_a_switch_when_they_are_shown()
    {
        using var game = TestGame.Start();
        var (label, logo) = (Ui.Caption("YES"), Icons.Logo("English"));
        var image = new Image().With(new LocalizationImage { languageArgs = [new("English", logo)] });
        var layer = game.App.Stage.Scene!.Add(Ui.Layer("Bound", label, image));

        layer.Active = false;
        game.SwitchLanguage("Russian");
        Assert.Equal(("YES", logo), (label.Text, image.OverrideSprite));
        layer.Active = true;

        Assert.Equal(("ДА", null, Fonts.Title), (label.Text, image.OverrideSprite, label.Font));
    }
}
