using static Lumbrae.Game.Localisation.LanguageFonts;

namespace Lumbrae.Game.Localisation;

// Operations that no screen calls at present.
public sealed partial class TranslateScript
{
    public void BlankLetterText(Label letterText) =>
        (Rich with { Arabic = null, Other = Game.TMP_Turkish_Bold }).Apply(letterText);

    public void MessageDialogText(Label label) => ShapeInPlace(label);

    public void DailyPuzzleCompleteText(Label monthText, Label dayText)
    {
        if (Game.selectedDailyPuzzleDate.Split('-') is not [_, var month, var day])
            return;
        (monthText.Text, dayText.Text) = (Game.GetMonthText(month, false), day);
        ShapeInPlace(dayText);
        Rich.Apply(monthText, dayText);
    }

    // These pieces get their fonts from their views, so there is nothing left to do for them.
    public void ChangeTMPFormat() { }

    public void PuzzleText() { }

    public void PrepareBoardWithArabic() { }

    public void PuzzleCompleteTextes() { }

    public void ExtraWordText() { }
}
