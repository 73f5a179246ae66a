namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The wheel has been introduced, and the server that it needs can be reached.</summary>
    public bool IsWheelOffered => isOnline && SpinRecord.Introduced;

    public void ShowStoredBackground()
    {
        ThemeScene.instance.proThemeisActive = Backgrounds.SelectionIsPro;
        SetBackground();
    }
}
