/*
 * Compares the balance with the last one drawn in each frame, so code that changes coins need not
 * notify the badge; while autoUpdate is off, the old number stays.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The header's coin badge, which follows the balance.</summary>
public sealed class HintsItem() : CoinCounter(height: 115)
{
    public enum Stage
    {
        MainMenu = 0,
        Game = 1,
        Others = 2,
    }

    public static HintsItem instance = null!;

    public Stage stage;

    /// <summary>
    /// Differs from a balance of 0, so that a first 0 is drawn too.
    /// </summary>
    private int lastHints = -1;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (!autoUpdate || User.coins == lastHints)
            return;
        lastHints = User.coins;
        Show($"{lastHints}");
    }
}
