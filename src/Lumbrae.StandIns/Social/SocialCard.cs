using Lumbrae.Game.Shell;

namespace Lumbrae.StandIns;

/// <summary>A yes-or-no card over the whole game. It keeps the keyboard, and Escape says no.</summary>
internal sealed class SocialCard : Component, IKeyHandler
{
    public Node panel = null!;

    public event Action<bool>? Answered;

    public void Accept() => Answer(true);

    public void Decline() => Answer(false);

    public bool OnKey(Key key)
    {
        if (key == Key.Escape)
            Decline();
        return true;
    }

    protected override void OnCreate()
    {
        Input.Focus = this;
        WindowMotion.PopIn(panel.Scaled(0));
    }

    private void Answer(bool accepted)
    {
        if (IsDestroyed)
            return;
        Input.Focus = null;
        Node.Destroy();
        Answered?.Invoke(accepted);
    }
}
