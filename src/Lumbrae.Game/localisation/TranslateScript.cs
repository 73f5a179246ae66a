/*
 * Writes level numbers and names into puzzle and level items through a shared instance made on
 * first use of the class. The other void methods have empty bodies, so calling them changes
 * nothing on screen, and MessageDialogPopUp hands its message straight back.
 */
namespace Lumbrae.Game.Localisation;

// PLACEHOLDER
public sealed class TranslateScript : Component
{
    public static TranslateScript instance = new();

    public void HeaderToArabic(bool selectPuzzle, int index) { }

    public void HeaderDailyPuzzle(bool selectPuzzle) { }

    public void PlayButtonText() { }

    /// <summary>
    /// The index counts from zero, so 0 shows as "1".
    /// </summary>
    public void TranslateToArabic(PuzzleItem puzzleItem, int i) => puzzleItem.puzzleText.Text = $"{i + 1}";

    /// <summary>
    /// The label changes on the routine's first step, not when this is called.
    /// </summary>
    public IEnumerator<Wait> LevelName(LevelItem levelItem, int index)
    {
        levelItem.textMeshText.Text = $"{Localization.GetText("LEVEL")} {levelItem.levelNo + 1}";
        yield break;
    }

    public void LoadingText() { }

    public void MenuPanelText() { }

    public string MessageDialogPopUp(string message, Label textMesh) => message;

    public void DailyButtonText(DateTime date) { }

    public void ChangeDailyTMPFormat(DailyPuzzleItem dailyPuzzleItem, int index, bool enable) { }

    public void SpinText() { }

    public void SpinButtons(string text) { }

    public void SpinWheelPartCoinText(Label label) { }

    public void SpinCountText(Label label) { }

    public void DailyHintWindowToArabic() { }

    public void ExtraWordWindow() { }
}
