namespace Lumbrae.Game.Localisation;

/// <summary>The fonts of one kind of label, by script. Where one is null, the label keeps the font that it has.</summary>
public readonly record struct LanguageFonts(Font? Arabic, Font? Russian, Font? Other)
{
    public static LanguageFonts Plain => new(Game.bahij, Game.russianFont, Game.roboto_medium);
    public static LanguageFonts Heavy => Plain with { Other = Game.nunito_Black };
    public static LanguageFonts Rich => new(Game.TMP_Arabic, Game.TMP_Russian, Game.TMP_Turkish_Medium);

    private static GameManager Game => GameManager.instance;

    /// <summary>The same, with Russian set like the Latin languages.</summary>
    public LanguageFonts WithoutRussian => this with { Russian = Other };

    public LanguageFonts WithOther(Font? font) => this with { Other = font };

    /// <summary>Gives the labels the font for the current language.</summary>
    public void Apply(params ReadOnlySpan<Label> labels)
    {
        var font = Localization.LanguageCode switch
        {
            LanguageCodes.Arabic => Arabic,
            LanguageCodes.Russian => Russian,
            _ => Other,
        };
        if (font is null)
            return;
        foreach (var label in labels)
            label.Font = InHouseWeight(font, label);
    }

    /// <summary>Of the two house faces, running text takes the light one, and titles and buttons the heavy one.</summary>
    private static Font InHouseWeight(Font font, Label label)
    {
        if (font != Fonts.Title && font != Fonts.Body)
            return font;
        return label.IsRich ? Fonts.Body : Fonts.Title;
    }
}
