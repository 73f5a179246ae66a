namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class Tutorial3 : Component
{
    public static Tutorial3 instance = new();

    public static void OnExtraWordFound() { }
}
