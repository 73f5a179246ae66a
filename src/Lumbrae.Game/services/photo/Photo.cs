/*
 * Keeps an Image's override sprite in step with PhotoUrl, which takes an avatar name or a web
 * address. Setting it aborts the running download and clears the picture, then either shows an
 * avatar at once or starts a request whose callback sets PhotoTexture. The PhotoTexture setter
 * releases the former sprite before it shows the next. Avatars carry a marker name that exempts
 * them from this release, so only other sprites are disposed.
 */
using System.Globalization;

namespace Lumbrae.Game.Services;

/// <summary>Shows a player's picture: a built-in avatar such as "Avatar3", or a download from a web address.</summary>
public sealed class Photo : Component
{
    public const string DONT_DESTROY_PHOTO_NAME = "dontDestroy";
    public const string AVATAR_PREFIX = "Avatar";
    public const string DefaultAvatar = AVATAR_PREFIX + "0";

    private const float TimeoutSeconds = 20;
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes, or 1 MiB.
    /// </summary>
    private const int LargestDownload = 1 << 20;

    public PhotoDestoryTime photoDestroyTime = PhotoDestoryTime.OnDestory;
    public Image photoRenderer = null!;
    public int retryDownloadPhotoCount = 2;

    /// <summary>
    /// Counts the retries for the present address only. With a limit of 2, an address is requested
    /// at most three times.
    /// </summary>
    private int retriedDownloadPhotoCount;
    private HttpCall? httpRequest;
    private string photoUrl = "";

    /// <summary>When a downloaded picture is freed.</summary>
    public enum PhotoDestoryTime
    {
        OnDisable,
        OnDestory,
    }

    public string PhotoUrl
    {
        get => photoUrl;
        set
        {
            // An earlier download must not arrive on top of the new picture.
            httpRequest?.Abort();
            photoUrl = value;
            PhotoTexture = null;
            retriedDownloadPhotoCount = 0;
            // Tested first, since a web address may itself contain "Avatar". A source that is
            // neither leaves the picture empty.
            if (IsWebAddress(value))
                DownloadTexture();
            else if (value.Contains(AVATAR_PREFIX, StringComparison.Ordinal))
                PhotoTexture = GetAvatar(value);
        }
    }

    public Sprite? PhotoTexture
    {
        get => photoRenderer.OverrideSprite;
        set
        {
            DestroyTexture();
            photoRenderer.OverrideSprite = value;
        }
    }

    public static IReadOnlyList<Sprite> GetAvatars() => Assets.Sprites(AVATAR_PREFIX + "s");

    /// <summary>The avatar that the source numbers; the first when it numbers none.</summary>
    public static Sprite GetAvatar(string source)
    {
        // "Avatar3" leaves "3" and picks index 3. Plain "Avatar" leaves no digits, so number stays
        // 0; a negative index or one past the end also falls back to the first avatar.
        var digits = source.Replace(AVATAR_PREFIX, "", StringComparison.Ordinal);
        if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var number))
            Log.Warning($"\"{source}\" holds no avatar number.");

        var avatars = GetAvatars();
        var avatar = avatars.ElementAtOrDefault(number) ?? avatars[0];
        // DestroyTexture knows an avatar by this name; without it the sprite would be disposed
        // when the picture changes.
        avatar.Name = DONT_DESTROY_PHOTO_NAME;
        return avatar;
    }

    protected override void OnDisable()
    {
        if (photoDestroyTime == PhotoDestoryTime.OnDisable)
            DestroyTexture();
    }

    protected override void OnDestroy()
    {
        httpRequest?.Abort();
        DestroyTexture();
    }

    private static bool IsWebAddress(string source) =>
        Uri.TryCreate(source, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private void DownloadTexture() =>
        httpRequest = Http.Send(
            new(HttpMethod.Get, photoUrl) { TimeoutSeconds = TimeoutSeconds, MaxReplyBytes = LargestDownload },
            OnDownloadComplete
        );

    private void OnDownloadComplete(HttpCall call)
    {
        // Only a timeout is tried again; after another failure the picture stays empty. The retry
        // replaces httpRequest, so a later Abort reaches the newest call.
        if (call.TimedOut && retriedDownloadPhotoCount < retryDownloadPhotoCount)
        {
            retriedDownloadPhotoCount++;
            DownloadTexture();
        }
        else if (call.Reply is { IsSuccess: true } reply)
        {
            PhotoTexture = Sprite.Decode(reply.Body);
        }
    }

    private void DestroyTexture()
    {
        // Returns both when there is no sprite and when it is a marked avatar.
        if (PhotoTexture is not { Name: not DONT_DESTROY_PHOTO_NAME } downloaded)
            return;
        // Detached first, so that the image does not keep a disposed sprite.
        photoRenderer.OverrideSprite = null;
        downloaded.Dispose();
    }
}
