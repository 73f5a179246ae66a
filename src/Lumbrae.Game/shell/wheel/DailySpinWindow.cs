namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class DailySpinWindow : Component
{
    public static DailySpinWindow instance = new();
    public int spinCount;

    public IEnumerator<Wait> SpinDaily()
    {
        yield break;
    }
}
