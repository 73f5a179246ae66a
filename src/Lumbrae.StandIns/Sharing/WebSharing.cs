namespace Lumbrae.StandIns;

/// <summary>Shares by opening the target's web page in the browser. A target without a page counts as not installed.</summary>
public sealed class WebSharing(LinkSettings links) : IShareTargets
{
    public bool IsInstalled(string package) => PageOf(package) != "";

    /// <summary>The pages take one text, so the subject is left out.</summary>
    public bool Send(string package, string subject, string body) =>
        Device.Open(LinkSettings.WithQuery(PageOf(package), "text", body));

    private string PageOf(string package) =>
        package switch
        {
            SharingManager.WhatsAppPackage => links.WhatsAppSharePage,
            SharingManager.TwitterPackage => links.TwitterSharePage,
            _ => "",
        };
}
