namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class AnimatedCoin : Component
{
    public static AnimatedCoin instance = new();

    public void Init(int reward, User.TransactionType reason, int id) { }
}
