namespace Lumbrae.StandIns;

/// <summary>A desktop has nothing to shake, so vibrations are only logged.</summary>
public sealed class LocalHaptics : IHaptics
{
    public bool TryStart() => true;

    public void Release() { }

    public void Play(HapticPattern pattern) => Log.Info($"Haptics: {pattern}");

    public void Vibrate(int milliseconds, int amplitude) => Log.Info($"Haptics: {milliseconds} ms at {amplitude}");
}
