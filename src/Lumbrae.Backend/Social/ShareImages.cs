/*
 * Stores uploaded PNG pictures and serves them by name. Read checks the upload and picks its name
 * before any database work, and the function it returns does the storing. Download looks the name
 * up and answers 404 once the picture has been pushed out by newer ones.
 */
using Lumbrae.Backend.Http;
using Lumbrae.Backend.Storage;
using Microsoft.AspNetCore.Http;

namespace Lumbrae.Backend.Social;

internal sealed record SharedImage(string Image);

/// <summary>Screenshots for feed posts. Whoever has a picture's address, which cannot be guessed, may see it.</summary>
internal sealed class ShareImages(Database database)
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Checks an upload, and returns the storing of it.</summary>
    public Func<Reply> Read(Call call)
    {
        using var upload = new MemoryStream();
        // Without a file named image the stream stays empty, and the signature test below refuses
        // it.
        call.Form.Files.GetFile("image")?.CopyTo(upload);
        var png = upload.ToArray();
        if (!png.AsSpan().StartsWith(PngSignature))
            throw Refusal.Malformed("image must be a PNG file.");

        // Name and address are settled outside the returned function, so running that again would
        // store and report the same ones.
        var name = Secrets.Generate() + ".png";
        var address = $"{call.Request.Scheme}://{call.Request.Host}/share_image/{name}";
        return () =>
        {
            // The insert must come first, since the delete counts back from its rowid: after row
            // 25, rows up to 15 go and the ten from 16 to 25 stay.
            database.Execute(
                $"""
                INSERT INTO images VALUES ({name}, {png});
                DELETE FROM images WHERE rowid <= last_insert_rowid() - {Limits.ShareImages}
                """
            );
            return Reply.Json(new SharedImage(address), StatusCodes.Status201Created);
        };
    }

    public Reply Download(Call call) =>
        database
            .Query(
                $"SELECT png FROM images WHERE name = {call.Argument("name")}",
                row => new Reply(row.GetFieldValue<byte[]>(0), Type: "image/png")
            )
            .SingleOrDefault()
        ?? Reply.Error(StatusCodes.Status404NotFound, "There is no such picture.");
}
