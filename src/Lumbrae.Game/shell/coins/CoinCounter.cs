namespace Lumbrae.Game.Shell;

/// <summary>A badge that shows a balance and is as wide as its digits need.</summary>
public abstract class CoinCounter(float height) : Component
{
    public Label txt_hints = null!;
    public bool autoUpdate = true;

    protected void Show(string balance)
    {
        txt_hints.Text = balance;
        Node.SizeDelta = new(25 * balance.Length + 240, height);
    }
}
