/*
 * Fills one row of three labels; the language name is fetched by its upper-case localization key,
 * while level and puzzle appear exactly as passed in.
 */
namespace Lumbrae.Game.Shell;

/// <summary>One language's progress in the account choice.</summary>
public sealed class UserStateRowPrefab : Component
{
    public Label languageText = null!;
    public Label levelText = null!;
    public Label puzzleText = null!;

    public void SetRow(string language, string level, string puzzle)
    {
        languageText.Text = User.FirstCharToUpper(Localization.GetText(language.ToUpperInvariant())) ?? "";
        (levelText.Text, puzzleText.Text) = (level, puzzle);
    }
}
