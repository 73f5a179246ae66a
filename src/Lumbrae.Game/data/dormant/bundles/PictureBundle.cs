using System.Globalization;
using System.IO.Compression;

namespace Lumbrae.Game.Data;

/// <summary>A zip file of pictures, known by their file names without the ending. It is never unpacked to disk.</summary>
public sealed class PictureBundle
{
    private const int LargestBundle = 64 << 20;
    private const int LargestPicture = 16 << 20;

    private readonly byte[] zip;

    private PictureBundle(byte[] zip) => this.zip = zip;

    /// <summary>Null when the bytes are no zip file.</summary>
    public static PictureBundle? Open(byte[] zip) => Look(zip, archive => archive.Entries) is null ? null : new(zip);

    /// <summary>A routine that hands over the bundle, or the error of the download. A damaged bundle gives neither.</summary>
    /// <param name="version">Keeps the bundle in the data folder, and takes it from there while this stays the same.</param>
    public static IEnumerator<Wait> Fetch(string name, uint? version, Action<PictureBundle?, string?> done)
    {
        var cacheName = string.Create(CultureInfo.InvariantCulture, $"bundles/{name}-{version}.zip");
        if (version is not null && ReadCached(cacheName) is { } cached)
        {
            done(cached, null);
            yield break;
        }
        var call = Http.Send(new(HttpMethod.Get, AddressOf(name)) { MaxReplyBytes = LargestBundle });
        yield return call.Completion;
        if (call.Reply is not { IsSuccess: true } reply)
        {
            done(null, call.Error ?? $"HTTP {call.Reply?.Status}");
            yield break;
        }
        var bundle = Open(reply.Body);
        if (bundle is not null && version is not null)
            DataFiles.Attempt(() => FileStore.Data.Write(cacheName, reply.Body));
        done(bundle, null);
    }

    public static string AddressOf(string name) => GameSettings.Current.BundleServer + name;

    /// <summary>Null when the bundle has no such picture.</summary>
    public Sprite? Load(string name) =>
        Look(
            zip,
            archive =>
            {
                var entry = archive.Entries.FirstOrDefault(entry =>
                    Path.GetFileNameWithoutExtension(entry.Name) == name
                );
                if (entry is not { Length: > 0 and <= LargestPicture })
                    return null;
                var picture = new byte[entry.Length];
                using var contents = entry.Open();
                contents.ReadExactly(picture);
                return Sprite.Decode(picture, name);
            }
        );

    private static PictureBundle? ReadCached(string name)
    {
        byte[]? zip = null;
        DataFiles.Attempt(() => zip = FileStore.Data.Exists(name) ? FileStore.Data.Read(name, LargestBundle) : null);
        return zip is null ? null : Open(zip);
    }

    private static T? Look<T>(byte[] zip, Func<ZipArchive, T?> look)
        where T : class
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            return look(archive);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }
    }
}
