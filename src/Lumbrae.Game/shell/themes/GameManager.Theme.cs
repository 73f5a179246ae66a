namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    // One entry per interface theme, of which there is one so far.
    public Sprite[] menuButtonSprites = [Icons.Get("menu")];
    public Sprite[] logoSpritesEnglish = [Icons.Logo(LanguageCodes.English)];
    public Sprite[] logoSpriteTurkish = [Icons.Logo(LanguageCodes.Turkish)];
    public Sprite[] logoSpritePortuguese = [Icons.Logo(LanguageCodes.Portuguese)];
    public Sprite[] logoSpriteAzerbaijan = [Icons.Logo(LanguageCodes.Azerbaijani)];
    public Sprite[] logoSpritesRussian = [Icons.Logo(LanguageCodes.Russian)];
    public Sprite[] logoSpritesArabic = [Icons.Logo(LanguageCodes.Arabic)];
    public Sprite[] levelBoxSprites = [Icons.Get("tile-shine")];
    public Sprite[] puzzleBoxSprites = [Icons.Get("tile-shine")];
    public Sprite[] extraWordsButtonSprites = [Icons.Get("star")];
    public Sprite[] extraWordsButtonTapSprites = [Icons.Get("glow")];

    private int interfaceTheme;

    public Sprite LevelBox => levelBoxSprites[interfaceTheme];
    public Sprite PuzzleBox => puzzleBoxSprites[interfaceTheme];

    /// <summary>Shows the chosen place behind the menus and on the level-complete screen.</summary>
    public void SetBackground() =>
        Header.instance.bgImage.Sprite = LevelCompleteScene.instance.background.Sprite = Backgrounds.Selected.Picture;

    /// <summary>Applies an interface theme; one that does not exist gives the first.</summary>
    public void ChangeTheme(int theme)
    {
        interfaceTheme = theme >= 0 && theme < menuButtonSprites.Length ? theme : 0;
        Header.instance.menuImage.Sprite = menuButtonSprites[interfaceTheme];
        ShowLogo(interfaceTheme);
    }

    /// <summary>Gives the main menu the current language's logo.</summary>
    public void ShowLogo(int theme)
    {
        var logos = LanguageCodes.Pick(
            Localization.LanguageCode,
            logoSpritesEnglish,
            logoSpriteTurkish,
            logoSpritePortuguese,
            logoSpriteAzerbaijan,
            logoSpritesRussian,
            logoSpritesArabic
        );
        logo.Sprite = (logos ?? logoSpritesEnglish)[theme];
    }
}
