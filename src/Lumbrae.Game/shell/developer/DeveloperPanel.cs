using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>Shortcuts for trying the game out. They exist in debug mode only.</summary>
public sealed class DeveloperPanel : Component
{
    public Node devPanel = null!;

    /// <summary>Holds the number of a background.</summary>
    public TextField devOpenLevelsText = null!;

    private static GameManager Game => GameManager.instance;

    public static void Give(int coins) => User.AddTransactionData(User.TransactionType.GIFT, "coin", coins);

    /// <summary>Does the job of the button that passes this text.</summary>
    public void DevPanel(string type)
    {
        switch (type)
        {
            case "add50Coin":
                Give(50);
                break;
            case "addCoin":
                Give(300);
                break;
            case "button":
                UnlockMapCells();
                Give(300);
                break;
            case "RemoveCoin":
                User.RemoveTransactionData(User.TransactionType.GIFT, "coin", 0);
                break;
            case "DeletePrefabs":
                Preferences.DeleteAll();
                break;
            // Without a round in play, it would start the next level behind the menus, or skip one.
            case "levelComplete" when Header.instance.IsOnBoard && !Game.IsRoundEnding:
                Game.CallLVLComplete();
                break;
            case "OpenLevel":
                ShowBackground();
                break;
        }
    }

    protected override void OnStart() => devPanel.Active = Game.debugMode;

    private static void UnlockMapCells()
    {
        foreach (var cell in Game.holder.GetAll<PuzzleItem>())
            cell.puzzleButton.Interactable = true;
        foreach (var cell in Game.holder.GetAll<LevelItem>())
            cell.levelButton.Interactable = true;
    }

    private void ShowBackground()
    {
        if (
            int.TryParse(devOpenLevelsText.Text, CultureInfo.InvariantCulture, out var index)
            && Backgrounds.Free.ElementAtOrDefault(index) is { } place
        )
            LevelCompleteScene.instance.background.Sprite = Header.instance.bgImage.Sprite = place.Picture;
    }
}
