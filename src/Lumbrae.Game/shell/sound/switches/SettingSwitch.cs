/*
 * Links a stored setting to its switch in the menu. A tap flips and stores the state, and then the
 * subclass's Apply carries it to the sound player, the game manager or analytics. The stored value
 * is the common ground: sound and music take effect by having Sfx read both settings again.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A switch of the side menu. A tap anywhere on its row flips it.</summary>
public abstract class SettingSwitch(StoredSwitch setting) : Control
{
    public ComboBox comboBox = null!;

    protected bool IsOn { get; private set; }

    /// <summary>Stores a state and shows it.</summary>
    protected void Set(bool on)
    {
        setting.Store(IsOn = on);
        comboBox.Switch(setting.Value);
    }

    protected override void OnStart()
    {
        IsOn = setting.IsOn;
        // A setting that is on is written back, so one that was on only by default becomes a
        // stored 1.
        if (IsOn)
            Set(true);
        else
            comboBox.Switch(setting.Value);
    }

    protected sealed override void OnClick()
    {
        // Set comes before Apply because ApplyStoredSwitches reads the stored values. The click
        // follows both, so it is muted when sound has just been turned off and heard when it has
        // just been turned on.
        Set(!IsOn);
        Apply();
        Sfx.instance.click();
        User.RefreshData();
    }

    /// <summary>Puts the new state into effect.</summary>
    protected abstract void Apply();
}

public sealed class SoundButton() : SettingSwitch(StoredSwitch.Sound)
{
    public bool isSoundOn => IsOn;

    protected override void Apply() => Sfx.instance.ApplyStoredSwitches();
}

public sealed class MusicButton() : SettingSwitch(StoredSwitch.Music)
{
    public bool isMusicOn => IsOn;

    protected override void Apply() => Sfx.instance.ApplyStoredSwitches();
}

public sealed class NotificationButton() : SettingSwitch(StoredSwitch.Notification)
{
    public static NotificationButton instance = null!;

    public bool isNotificationOn => IsOn;

    protected override void OnCreate() => instance = this;

    protected override void Apply()
    {
        // The event is sent only when the switch goes to off.
        if (!IsOn)
            FBEventManager.evSetNotification();
    }
}

/// <summary>
/// Its OnStart skips the base version, so the stored value is neither read nor changed, IsOn starts
/// false, and the first tap turns vibration on.
/// </summary>
public sealed class VibrationButton() : SettingSwitch(StoredSwitch.Vibration)
{
    public bool isVibrationOn => IsOn;

    // Haptics start off on every run.
    protected override void OnStart() => Apply();

    protected override void Apply() => GameManager.instance.vibration = IsOn;
}
