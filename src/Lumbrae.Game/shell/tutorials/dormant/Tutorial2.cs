namespace Lumbrae.Game.Shell;

/// <summary>The pieces of a booster tutorial. No scene has one yet.</summary>
public sealed class Tutorial2 : Component
{
    public Button? btn_hint;
    public Button? btn_shuffle;
    public Node? banner;
}
