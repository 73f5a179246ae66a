using static System.FormattableString;
using static Lumbrae.Game.Localisation.LanguageFonts;

namespace Lumbrae.Game.Localisation;

public sealed partial class TranslateScript
{
    public void TranslateToArabic(PuzzleItem puzzleItem, int i)
    {
        puzzleItem.puzzleText.Text = Invariant($"{i + 1}");
        Heavy.Apply(puzzleItem.puzzleText);
    }

    /// <summary>A routine that names a cell of the map in its first step.</summary>
    public IEnumerator<Wait> LevelName(LevelItem levelItem, int index)
    {
        Rich.WithoutRussian.Apply(levelItem.textMeshText);
        levelItem.textMeshText.Text = LevelText(levelItem.levelNo);
        if (Localization.LanguageCode == LanguageCodes.Russian)
            yield return Wait.Seconds(0.4f);
    }

    public void ChangeDailyTMPFormat(DailyPuzzleItem dailyPuzzleItem, int index, bool enable) =>
        Rich.Apply(dailyPuzzleItem.letters[index].Label());

    /// <summary>The window takes the words of the board's own list of extra words, so that both read alike.</summary>
    public void ExtraWordWindow()
    {
        if (!LanguageCodes.All.Contains(Localization.LanguageCode))
            return;
        var text = Localization.GetText("EXTRA_WORDS_TITLE");
        var title = ExtraWordsWindow.instance.titleText;
        (title.Text, title.FontSize, title.LetterSpacing) = IsArabic ? (text, 60, 0) : (text, 64, 0.03f);
        Plain.Apply(title);
    }
}
