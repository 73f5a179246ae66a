/*
 * Carries a round's rules and switches, and derives its persistent key.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>The options of a round.</summary>
public sealed class PuzzleOption
{
    public string? key;
    public PuzzleLogic logic = new();
    public bool recoverGame = true;
    public int tag;
    public PuzzleOption? subSpec;
    public bool shouldLaunchTutorial;

    /// <summary>
    /// A null key adds nothing, leaving the bare prefix.
    /// </summary>
    public string keyPersistent => "round-state-3-" + key;
}
