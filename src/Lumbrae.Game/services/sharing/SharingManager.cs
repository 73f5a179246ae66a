/*
 * Passes a text to WhatsApp or Twitter and tells the player when that did not work. Both public
 * methods rely on Share for a plain yes or no, and on a no they open the same dialog with their
 * own names.
 */
namespace Lumbrae.Game.Services;

/// <summary>Hands a text to another application, or says that it is missing.</summary>
public static class SharingManager
{
    public const string WhatsAppPackage = "com.whatsapp";
    public const string TwitterPackage = "com.twitter.android";

    public static void ShareOnWhatsApp(string subject, string body)
    {
        if (!Share(WhatsAppPackage, subject, body))
            ShowNotFound("WHATSAPP", "Whatsapp");
    }

    public static void ShareOnTwitter(string subject, string body)
    {
        if (!Share(TwitterPackage, subject, body))
            ShowNotFound("TWITTER", "Twitter");
    }

    /// <summary>
    /// False stands for three cases: not installed, text not taken, or an exception, which is
    /// logged and goes no further.
    /// </summary>
    private static bool Share(string package, string subject, string body)
    {
        var targets = OutsideServices.Current.Sharing;
        try
        {
            // The installed check comes first, so Send is not called for a missing package.
            return targets.IsInstalled(package) && targets.Send(package, subject, body);
        }
        catch (Exception failure)
        {
            Log.Info("exception" + failure.Message);
            return false;
        }
    }

    private static void ShowNotFound(string title, string application) =>
        MessageDialog.instance.Show(
            MessageDialog.MessageDialogType.Info,
            title,
            Localization.GetText("APP_NOT_FOUND", application),
            Localization.GetText("CANCEL")
        );
}
