using System.Globalization;

namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The number of the puzzle in play: its place in the day, or its level id on the main road.</summary>
    public int selectedPuzzle => dailyPuzzleModeActive ? selectedDailyPuzzleNo : selectedCategoryID;

    /// <summary>Uploads a picture of the game without its windows. The server's reply starts a feed post of it.</summary>
    public void ScreenShoot() => StartRoutine(CaptureFrame());

    private IEnumerator<Wait> CaptureFrame()
    {
        yield return Wait.EndOfFrame;
        OnScreenShootDone(Screen.CapturePng(belowOrder: Layers.Blur));
    }

    private void OnScreenShootDone(byte[] picture) =>
        ServerClient.PostRequestUploadScreenshoot(
            picture,
            new LoginState
            {
                puzzle = selectedPuzzle.ToString(CultureInfo.InvariantCulture),
                level = selectedLevel.ToString(CultureInfo.InvariantCulture),
                lang = Localization.LanguageCode,
            }
        );
}
