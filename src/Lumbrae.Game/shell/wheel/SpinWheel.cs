namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class SpinWheel : Component
{
    public static SpinWheel instance = new();

    public void ShowWheel() { }

    public void HideWheel() { }
}
