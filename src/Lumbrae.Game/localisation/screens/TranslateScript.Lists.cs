using static System.FormattableString;
using static Lumbrae.Game.Localisation.LanguageFonts;

namespace Lumbrae.Game.Localisation;

public sealed partial class TranslateScript
{
    private static readonly Dictionary<string, string> ExtraWordsTitles = new()
    {
        [LanguageCodes.English] = "Extra Words",
        [LanguageCodes.Portuguese] = "Extra Words",
        [LanguageCodes.Turkish] = "Ekstra Kelimeler",
        [LanguageCodes.Azerbaijani] = "əlavə sözlər",
        [LanguageCodes.Russian] = "ДРУГИЕ СЛОВА",
        [LanguageCodes.Arabic] = "كلمات اضافية",
    };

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

    public void ExtraWordWindow()
    {
        if (!ExtraWordsTitles.TryGetValue(Localization.LanguageCode, out var text))
            return;
        var title = ExtraWordsWindow.instance.titleText;
        (title.Text, title.FontSize, title.LetterSpacing) = IsArabic ? (text, 60, 0) : (text, 64, 0.03f);
        Plain.Apply(title);
    }
}
