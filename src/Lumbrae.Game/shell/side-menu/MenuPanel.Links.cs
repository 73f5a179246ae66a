using static System.FormattableString;

namespace Lumbrae.Game.Shell;

public sealed partial class MenuPanel
{
    private const string AppName = "Lumbrae";

    private static LinkSettings Addresses => GameSettings.Current.Links;

    public void PrivacyPolicyButtonClicked() => Links.Open(Addresses.PrivacyPage);

    /// <summary>On the board, the same button leads back instead.</summary>
    public void ContactButtonClicked()
    {
        if (IsOnBoard)
            Header.instance.BackButtonClicked();
        else if (Links.Require(Addresses.SupportMail))
            OpenMail(Addresses.SupportMail, Invariant($"{AppName} #{User.user_id}"), SupportMailBody(Device.Facts));
    }

    public void WhatsappButtonClicked()
    {
        Sfx.instance.click();
        SharingManager.ShareOnWhatsApp(
            Localization.GetText("WHATSAPP_SUBJECT_BRAMBLE"),
            ShareText("WHATSAPP_BODY_BRAMBLE", "Whatsapp")
        );
    }

    public void TwitterButtonClicked()
    {
        Sfx.instance.click();
        SharingManager.ShareOnTwitter(
            Localization.GetText("TWITTER_SUBJECT_BRAMBLE"),
            ShareText("TWITTER_BODY_BRAMBLE", "SocialTwitter")
        );
    }

    public void EmailButtonClicked()
    {
        Sfx.instance.click();
        OpenMail(
            "",
            AppName,
            $"{Localization.GetText("EMAIL_BODY_BRAMBLE")}\n{Addresses.InstallFor("Email")}".TrimEnd()
        );
    }

    /// <summary>Percent-encodes a text; a space becomes %20, since mail programs do not read "+" as one.</summary>
    public string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>The text ends in the install link, and is a whole sentence without one.</summary>
    private static string ShareText(string key, string channel) =>
        Localization.GetText(key, Addresses.InstallFor(channel)).TrimEnd();

    private static string SupportMailBody(DeviceFacts device) =>
        string.Join(
            "\r\n",
            [
                "Hello, ",
                "...",
                .. Enumerable.Repeat("", 12),
                "Please do not edit informations below for best service. ",
                Invariant($"User ID : {User.user_id}"),
                $"Device : {device.Model}",
                "",
                $"OS : {device.OperatingSystem}",
                Invariant($"System Memory Size : {device.MemoryMegabytes}"),
                $"App Version : {device.AppVersion}",
                $"App Name : {AppName}",
            ]
        );

    private void OpenMail(string to, string subject, string body) =>
        Links.Open($"mailto:{to}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}");
}
