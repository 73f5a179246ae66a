namespace Lumbrae.Game.Shell;

public static class Links
{
    /// <summary>Opens a web or mail address. One that is not set, or that nothing takes, gives a short notice.</summary>
    public static bool Open(string? address, bool tellsFailure = true)
    {
        var opened = Device.Open(address);
        if (!opened && tellsFailure)
            MessageDialog.instance.Tell("OOPS!", "LINK_NOT_SET", "OK");
        return opened;
    }
}
