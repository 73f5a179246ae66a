/*
 * Holds a selected language index on a shared instance; ChangeLanguage changes nothing.
 */
namespace Lumbrae.Game.Localisation;

// PLACEHOLDER
public sealed class LanguageWindow : Component
{
    public static LanguageWindow instance = new();
    public int selectedLangIndex;

    public void ChangeLanguage(int index) { }
}
