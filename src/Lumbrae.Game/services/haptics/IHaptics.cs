namespace Lumbrae.Game.Services;

public enum HapticPattern
{
    Selection,
    Failure,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>False when the device has none. Starting again does no harm.</summary>
    bool TryStart();

    void Release();

    void Play(HapticPattern pattern);

    void Vibrate(int milliseconds, int amplitude);
}
