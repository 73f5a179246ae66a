namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The in-memory log, which the developer overlay shows. Each line ends in a line feed.</summary>
    public List<string> delegateHistory = [];

    /// <summary>The text of the developer overlay.</summary>
    public Label DBText = new();

    // Where a developer could read the round's words. No screen shows them.
    public Label devWordsText = new();
    public Label devExtraWordsText = new();

    public void AddLog(string text)
    {
        Log.Info(text);
        delegateHistory.Add(text + "\n");
    }
}
