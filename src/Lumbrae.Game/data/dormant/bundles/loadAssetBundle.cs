/*
 * Fetches one test bundle through PictureBundle.Fetch, either past the cache or through it, and
 * puts its picture on the header.
 */
namespace Lumbrae.Game.Data;

/// <summary>Two ways for a developer to try a bundle: each shows its picture "1" as the background.</summary>
public sealed class loadAssetBundle : Component
{
    private const string TestBundle = "bg_test";

    /// <summary>
    /// Without a version, Fetch neither reads nor writes the data folder, so each run downloads
    /// again.
    /// </summary>
    public IEnumerator<Wait> corDownloadBundle() =>
        PictureBundle.Fetch(
            TestBundle,
            version: null,
            (bundle, error) =>
            {
                // After a failed download the bundle is null, so the error is logged and Show
                // changes nothing.
                Log.Info(error ?? "asset bundle downloader success ");
                Show(bundle);
            }
        );

    public IEnumerator<Wait> DownloadAndCache() =>
        PictureBundle.Fetch(
            TestBundle,
            version: 1,
            (bundle, error) =>
            {
                if (error is not null)
                    throw new IOException("WWW download had an error:" + error);
                // Null here means a damaged bundle or one without a usable picture "1"; the old
                // background then stays.
                if (Show(bundle) is not { } picture)
                    return;
                Log.Info("9----- IMAGE READY");
                Log.Info($"9----- IMAGE size : {picture.Size.X}    SS : {picture.Size.Y}");
            }
        );

    private static Sprite? Show(PictureBundle? bundle) =>
        bundle?.Load("1") is { } picture ? Header.instance.bgImage.Sprite = picture : null;
}
