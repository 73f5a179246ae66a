namespace Lumbrae.Game.Shell;

/// <summary>Where a category or a puzzle lies against the frontier.</summary>
public enum Standing
{
    Completed,
    Current,
    Locked,
}

public static class Standings
{
    public static Standing Against(this int number, int frontier) =>
        number < frontier ? Standing.Completed
        : number == frontier ? Standing.Current
        : Standing.Locked;

    /// <summary>Colours a cell's button, and lets it be pressed unless it is locked.</summary>
    public static void Show(this Button button, Standing standing, Color locked)
    {
        button.Interactable = standing != Standing.Locked;
        button.Look().GreysOut = false;
        button.Look().Color = standing switch
        {
            Standing.Completed => new(0.21f, 0.79f, 0.2f),
            Standing.Current => new(0.62f, 0.33f, 0.71f),
            _ => locked,
        };
    }
}
