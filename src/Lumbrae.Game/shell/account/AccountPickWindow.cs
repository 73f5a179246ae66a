namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class AccountPickWindow : Component
{
    public static AccountPickWindow instance = new();

    public void ShowAccountPick(FacebookLogin newAcc) { }
}
