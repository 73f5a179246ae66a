using System.Globalization;
using System.Net;

namespace Lumbrae.StandIns;

/// <summary>Answers for profile pictures under a host name that can never exist, and passes every other request on.</summary>
internal sealed class SocialPictures(HttpMessageHandler network) : DelegatingHandler(network)
{
    public const string Address = $"https://{Host}/";

    private const string Host = "social.lumbrae.invalid";
    private const int Side = 192;

    /// <summary>The sample friends have small ids; any other is a local profile.</summary>
    private const int LastFriendId = 999;

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) =>
        request.RequestUri is { Host: Host } address
            ? Task.FromResult(Answer(address))
            : base.SendAsync(request, cancellationToken);

    private static HttpResponseMessage Answer(Uri address) =>
        address.AbsolutePath.Split('/') is ["", var name, "picture"]
        && ulong.TryParse(name, CultureInfo.InvariantCulture, out var id)
            ? new(HttpStatusCode.OK) { Content = new ByteArrayContent(PictureOf(id).ToPng(Side, Side)) }
            : new(HttpStatusCode.NotFound);

    private static Sprite PictureOf(ulong id)
    {
        if (id > LastFriendId)
            return Icons.Get("local-profile");
        var avatars = Photo.GetAvatars();
        return avatars[(int)id % avatars.Count];
    }
}
