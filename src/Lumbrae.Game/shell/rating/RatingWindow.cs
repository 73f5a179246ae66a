namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class RatingWindow : Component
{
    public static RatingWindow instance = new();

    public void Show() { }
}
