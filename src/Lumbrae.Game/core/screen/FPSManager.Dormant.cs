namespace Lumbrae.Game.Core;

// A way to idle at a low frame rate. The game has no need of it, since an unchanged frame is not drawn anyway.
public sealed partial class FPSManager
{
    private const int HighRate = 60;
    private const int LowRate = 20;

    private float awakeTime;
    private float timer;
    private bool running;

    /// <summary>Keeps the high rate until <see cref="sleep"/>.</summary>
    private bool caffeine;

    public void extendTime(float t)
    {
        awakeTime = MathF.Max(awakeTime, timer + t);
        wakeUp();
    }

    public void wakeUp()
    {
        if (!running)
            StartRoutine(stayAwake());
    }

    public void hardWakeUp()
    {
        caffeine = true;
        switchHigh();
    }

    public void sleep()
    {
        caffeine = false;
        extendTime(0.1f);
    }

    public void switchHigh()
    {
        if (Header.instance.menuState == Header.MenuState.Main)
            return;
        (App.Current.TargetFrameRate, cam.Enabled) = (HighRate, true);
        Util.log("Camera is enable high: " + cam.Enabled);
    }

    public void switchLow()
    {
        if (caffeine)
            return;
        (App.Current.TargetFrameRate, cam.Enabled) = (LowRate, false);
        Util.log("Camera is enable low: " + cam.Enabled);
        Util.log("SwitchLow");
    }

    private IEnumerator<Wait> stayAwake()
    {
        running = true;
        switchHigh();
        yield return Wait.Frame;
        for (timer = 0; timer < awakeTime; timer += Clock.Delta)
            yield return Wait.Frame;
        yield return Wait.Frame;
        switchLow();
        (running, timer, awakeTime) = (false, 0, 0);
    }
}
