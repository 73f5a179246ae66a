namespace Lumbrae.Game.Shell;

/// <summary>A setting that is stored as 1 or 0, and is on until the player says otherwise.</summary>
public readonly record struct StoredSwitch(string Key)
{
    public static StoredSwitch Sound => new("sound");
    public static StoredSwitch Music => new("music");
    public static StoredSwitch Notification => new("notification");
    public static StoredSwitch Vibration => new("vibration_");

    public int Value => Preferences.GetInt(Key, 1);
    public bool IsOn => Value == 1;

    public void Store(bool on) => Preferences.SetInt(Key, on ? 1 : 0);
}
