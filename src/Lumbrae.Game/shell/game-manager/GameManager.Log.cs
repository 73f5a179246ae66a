namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The in-memory log, which the developer overlay shows. Each line ends in a line feed.</summary>
    public List<string> delegateHistory = [];

    public void AddLog(string text)
    {
        Log.Info(text);
        delegateHistory.Add(text + "\n");
    }
}
