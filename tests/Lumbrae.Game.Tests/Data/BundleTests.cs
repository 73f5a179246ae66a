/*
 * Serves a zip with one picture from a scripted network and checks that a BackgroundManager
 * downloads it once, fills the slot the picture's name asks for and outlives the scene that showed
 * it.
 */
using System.IO.Compression;

namespace Lumbrae.Game.Tests.Data;

public class BundleTests
{
    [Fact]
    public void Backgrounds_are_downloaded_once_by_a_manager_that_outlives_its_scene()
    {
        using var game = TestGame.Start(prepare: game =>
            game.Settings = game.Settings with { BundleServer = "http://art.invalid/" }
        );
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("1_tr_phone.png").Open())
            entry.Write(Assets.Sprites("Avatars")[0].ToPng(8, 4));
        game.Host.Network.Reply("GET /bg_tr_phone", _ => new() { Content = new ByteArrayContent(zip.ToArray()) });
        var (manager, second, loads) = (new BackgroundManager { splashScene = new() }, new BackgroundManager(), 0);
        manager.onSpriteDelegate += () => loads++;
        game.Show(manager, second);
        game.Show();

        // The half second lets the first answer arrive before the next call, so one request and
        // one load over both rounds show that the second call reuses the result.
        for (var i = 0; i < 2; i++)
        {
            manager.GetBackgrounds(LanguageCodes.Turkish);
            game.Advance(0.5f);
        }

        Assert.True(second.IsDestroyed);
        // The entry 1_tr_phone.png lands at index 1 of the 16 slots with its 8 by 4 size, and
        // index 0 stays null.
        Assert.Equal(
            (16, null, new Vector2(8, 4)),
            (manager.bg_free.Count, manager.bg_free[0], manager.bg_free[1]!.Size)
        );
        Assert.Equal((1, 1), (game.Sent("/bg_").Count, loads));
    }
}
