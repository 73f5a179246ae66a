namespace Lumbrae.Game.Shell;

/// <summary>A hook for a tutorial's animation, which has nothing to clear away.</summary>
public sealed class DestroyTutorial1 : Component
{
    public void OnStateEnter() { }
}
