namespace Lumbrae.Game.Shell;

/// <summary>Vibrates the device when it can and the player wants it to. No screen asks for that at present.</summary>
public sealed class HapticManager : Component
{
    public static HapticManager instance = null!;

    public bool hapticSupported;

    private static IHaptics Haptics => OutsideServices.Current.Haptics;

    public void triggerHaptic(HapticPattern haptic)
    {
        if (hapticSupported && GameManager.instance.vibration)
            Haptics.Play(haptic);
    }

    public void HapticFailure() => triggerHaptic(HapticPattern.Failure);

    public void HapticSelection() => triggerHaptic(HapticPattern.Selection);

    public void AndroidVibration() => Haptics.Vibrate(milliseconds: 20, amplitude: 20);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => hapticSupported = Haptics.TryStart();

    protected override void OnDisable()
    {
        if (hapticSupported)
            Haptics.Release();
    }
}
