namespace Lumbrae.Game.Shell;

public static class Links
{
    /// <summary>Opens a web or mail address. One that is not set, or that nothing takes, gives a short notice.</summary>
    public static bool Open(string? address, bool tellsFailure = true)
    {
        var opened = Device.Open(address);
        if (!opened && tellsFailure)
            TellNotSet();
        return opened;
    }

    /// <summary>For a setting that is only a piece of an address: false, with the same notice, when it is not set.</summary>
    public static bool Require(string setting)
    {
        if (setting.Length == 0)
            TellNotSet();
        return setting.Length > 0;
    }

    private static void TellNotSet() => MessageDialog.instance.Tell("OOPS!", "LINK_NOT_SET", "OK");
}
