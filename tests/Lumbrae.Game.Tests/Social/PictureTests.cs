/*
 * Covers the choice of an avatar in the menu and the Photo view that shows a picture from a
 * bundled avatar or a web address. The picker tests run a whole game; the view tests use a bare
 * Driver from Showing, with Serve supplying the downloads. Setting PhotoUrl starts the work and a
 * step of the driver completes it, so results are read after stepping. The view owns what it
 * downloads, while bundled sprites are shared.
 */
using System.Net;

namespace Lumbrae.Game.Tests.Social;

public class PictureTests
{
    [Fact]
    public void The_picker_keeps_what_is_highlighted_and_offers_the_profile_picture_first()
    {
        using var game = TestGame.Start(online: true);
        var items = MenuPanel.instance.avatarSelectionWindow.avatar.content.Children;

        // The second tap moves the highlight, and OK stores the last one. Later the picker is
        // closed without a tap, and Avatar19 must still be the choice.
        game.Tap("Menu").Tap("Avatar").Tap("Avatar3").Tap("Avatar19");
        Assert.Equal(20, items.Count);
        game.TapKey("OK");
        Assert.Same(Assets.Sprite("Avatars/Avatar19"), MenuPanel.instance.userAvatar.PhotoTexture);

        game.Restart();
        game.Tap("Menu").Tap("Avatar").Tap("Close");
        Assert.Equal("Avatar19", User.GetPhotoUrl());

        game.Tap("Login").TapKey("CONTINUE").Tap("Avatar");
        // The earlier list was read before the restart, so it is taken again from the current
        // menu. Signed in, it has the profile picture in front of the twenty avatars.
        items = MenuPanel.instance.avatarSelectionWindow.avatar.content.Children;
        Assert.Equal((21, User.GetPhotoUrl(), "Avatar0"), (items.Count, items[0].Name, items[1].Name));
    }

    [Fact]
    public void A_picker_that_was_scrolled_shows_each_picture_once_the_next_time()
    {
        // With the profile picture, the list is long enough to scroll.
        using var game = TestGame.Start(online: true).SignIn();
        var content = MenuPanel.instance.avatarSelectionWindow.avatar.content;

        game.Tap("Avatar").Tap("Avatar19").Tap("Close").Tap("Avatar");

        Assert.Equal(21, content.Children.Count);
    }

    /// <summary>
    /// The bundled avatars run from 0 to 19, so a name with a number outside that range, or with
    /// none, falls back to Avatar0. Sources that are neither an avatar nor a web address show
    /// nothing, and no case may send a request.
    /// </summary>
    [Theory]
    [InlineData("Avatar3", "Avatar3")]
    [InlineData("AvatarX", "Avatar0")]
    [InlineData("Avatar20", "Avatar0")]
    [InlineData("Avatar-1", "Avatar0")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    public void A_source_that_is_no_web_address_is_never_fetched(string source, string? avatar)
    {
        using var driver = Showing(out var photo);

        photo.PhotoUrl = source;
        driver.Step(2);

        Assert.Same(avatar is null ? null : Assets.Sprite("Avatars/" + avatar), photo.PhotoTexture);
        Assert.Empty(driver.Host.Network.Sent);
    }

    [Fact]
    public void A_view_shows_only_its_latest_source_and_frees_only_downloads()
    {
        using var driver = Showing(out var photo);
        Serve(driver, "/old", Png(side: 8));
        Serve(driver, "/Avatar.png", Png(side: 16));

        photo.PhotoUrl = "http://pictures.test/old";
        // Set before the first has been stepped, so the older download must be ignored; the side
        // of 16 tells the two apart. This address also contains the word Avatar and must still be
        // fetched.
        photo.PhotoUrl = "http://pictures.test/Avatar.png";
        driver.Step(2);
        var download = photo.PhotoTexture!;
        Assert.Equal(16, download.Size.X);

        photo.PhotoUrl = "http://pictures.test/old";
        photo.PhotoUrl = "Avatar1";
        driver.Step(2);
        var avatar = photo.PhotoTexture!;
        // Destroying the view must not dispose the avatar, which is a shared asset that other
        // views may show. The download was the view's own and has to be freed once it is replaced.
        photo.Node.Destroy();
        driver.Step();

        Assert.Same(Assets.Sprite("Avatars/Avatar1"), avatar);
        Assert.Equal((true, false), (download.IsDisposed, avatar.IsDisposed));
    }

    [Theory]
    [InlineData("/huge", 1)]
    [InlineData("/garbage", 1)]
    [InlineData("/slow", 3)]
    public void A_bad_download_leaves_the_view_empty_and_only_a_time_out_is_retried(string path, int requests)
    {
        using var driver = Showing(out var photo);
        // A valid picture followed by 2 MiB of padding: a decoder could read it, so it is the size
        // that has to turn it away.
        Serve(driver, "/huge", [.. Png(side: 8), .. new byte[2 << 20]]);
        Serve(driver, "/garbage", [1, 2, 3]);
        driver.Host.Network.Hang("/slow");

        photo.PhotoUrl = "https://pictures.test" + path;
        // Long enough for the hanging request to time out on each of its three tries. The other
        // two paths get an answer, and an answer is final even if it is bad.
        driver.Advance(100);

        Assert.Null(photo.PhotoTexture);
        Assert.Equal(requests, driver.Host.Network.Sent.Count);
    }

    private static Driver Showing(out Photo photo)
    {
        var driver = new Driver();
        driver.Show(photo = PhotoView.Build(100));
        return driver;
    }

    private static byte[] Png(int side) => Icons.Get("star").ToPng(side, side);

    /// <summary>
    /// The reply is built anew for each request, since a response and its content are used up once
    /// they have been read.
    /// </summary>
    private static void Serve(Driver driver, string path, byte[] file) =>
        driver.Host.Network.Reply(path, _ => new(HttpStatusCode.OK) { Content = new ByteArrayContent(file) });
}
