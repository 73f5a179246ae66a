namespace Lumbrae.Game.Shell;

/// <summary>Holds a callback for found words.</summary>
public sealed class CustomDelegate : Component
{
    public delegate void WordFound();

    public static CustomDelegate instance = null!;

    public WordFound? wordFound;

    protected override void OnCreate() => instance = this;
}
