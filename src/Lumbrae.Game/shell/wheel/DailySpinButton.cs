namespace Lumbrae.Game.Shell;

/// <summary>Keeps a glow behind the main menu's wheel button, for as long as the button shows.</summary>
public sealed class DailySpinButton : Component
{
    /// <summary>A sibling of the button, before it in the tree.</summary>
    public Node shiningObject = null!;

    protected override void OnEnable()
    {
        shiningObject.Active = true;
        StartRoutine(PlaceGlow());
    }

    protected override void OnDisable() => shiningObject.Active = false;

    private IEnumerator<Wait> PlaceGlow()
    {
        // The row of buttons makes room for this one in the frame's layout pass.
        yield return Wait.EndOfFrame;
        shiningObject.Size = 2 * Node.Size;
        shiningObject.LocalPosition = Node.LocalPosition;
    }
}
