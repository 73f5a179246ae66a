/*
 * Checks linking accounts to a social id, invitations between friends and shared screenshots. In
 * the linking tests the devices use the same social id, so Link either ties it to the device's
 * account or offers the account that already has it, and Choose settles which of the two stays.
 * LogIn afterwards shows which account a device really has.
 */
using static Lumbrae.Backend.Tests.Player;

namespace Lumbrae.Backend.Tests;

public sealed class SocialTests : ServerTest
{
    /// <summary>
    /// The 200,000 zeros only make the picture large; the screenshot test expects them back
    /// unchanged.
    /// </summary>
    private static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, .. new byte[200_000]];

    [Fact]
    public async Task A_second_device_is_offered_the_earlier_account_and_can_take_it()
    {
        var (earlier, newer) = (await Register(), await Register());
        // A line names the next puzzle, counted from category 1: category 4 and puzzle 5 mean that
        // puzzle 4 of level 3 is finished, hence "English 3/4" below.
        await earlier.Flush(Line(1200, 1200, category: 4, puzzle: 5));
        Assert.Equal(earlier.UserId, (int)(await earlier.Link())["id"]);

        // The social id already belongs to the earlier account, so that account is the reply,
        // though the newer device has not taken it yet.
        var offered = (await newer.Link()).Json;
        Assert.Equal(
            (earlier.UserId, 1200, "English 3/4"),
            ((int)offered["id"]!, Coins(offered), Describe(offered["states"]))
        );

        Assert.Equal(offered.ToJsonString(), (await newer.Choose(earlier.UserId)).Text);

        // Until its next login, the game still goes by its former user id.
        Assert.Equal(200, (await newer.Link()).Status);
        // The newer device's own credentials now lead to the earlier account. From this login on,
        // its former user id in the path is refused.
        Assert.Equal(offered.ToJsonString(), (await newer.LogIn()).ToJsonString());
        Assert.Equal(403, (await newer.Link()).Status);
    }

    [Fact]
    public async Task Keeping_the_devices_account_moves_the_link_to_it()
    {
        var (earlier, newer) = (await Register(), await Register());
        await earlier.Flush(Line(1200, 1200));
        await earlier.Link();

        Assert.Equal(newer.UserId, (int)(await newer.Choose(newer.UserId))["id"]);

        // A third device that links is offered whichever account holds the social id, which shows
        // that the link has moved.
        Assert.Equal(newer.UserId, (int)(await (await Register()).Link())["id"]);
        // The earlier account loses the link but keeps its coins.
        var left = await earlier.LogIn();
        Assert.Equal(("", 1200), ((string?)left["facebook_id"], Coins(left)));
    }

    [Fact]
    public async Task No_account_is_reached_without_its_token_which_is_neither_stored_nor_echoed()
    {
        var (owner, bystander, thief) = (await Register(), await Register(), await Register());
        var linked = await owner.Link();

        // These cover a wrong token, a right token with another user's id in the path, and a right
        // token for an account that the social id is not linked to. They run in order against one
        // server, so a change made by any of them would show in the checks after them.
        Answer[] attempts =
        [
            await thief.Link(token: "guess"),
            await thief.Link(userId: owner.UserId),
            await thief.Choose(owner.UserId, token: "guess"),
            await thief.Choose(thief.UserId, token: "guess"),
            await thief.Choose(bystander.UserId),
        ];

        Assert.All(attempts, attempt => Assert.Equal(403, attempt.Status));
        Assert.Equal(thief.UserId, (int)(await thief.LogIn())["id"]!);
        Assert.Equal("42", (string?)(await owner.LogIn())["facebook_id"]);
        // StoredText stops the server, so it comes after the last login.
        Assert.DoesNotContain("social-token", linked.Text + await StoredText());
    }

    [Fact]
    public async Task Invitations_add_up_per_user_with_each_friend_once()
    {
        var (player, other) = (await Register(), await Register());

        await player.Http.Post("fb_invite/", """{"fb_invited_friends":[{"id":"1","name":"Çağla O'Neil"}]}""");
        var reply = await player.Http.Post(
            "fb_invite/",
            """{"fb_invited_friends":[{"id":"2","name":"Ana"},{"id":"1","name":"Çağla O'Neil"}]}"""
        );

        // Friends stay in the order of their first invitation, so sending id 1 again after id 2
        // neither repeats nor moves it.
        Assert.Equal(["Çağla O'Neil", "Ana"], reply["invited_users"].AsArray().GetValues<string>());
        Assert.Equal(reply.Text, (await player.Http.Get("fb_invite/")).Text);
        Assert.Empty((await other.Http.Get("fb_invite/"))["invited_users"].AsArray());
    }

    [Fact]
    public async Task A_screenshot_is_public_until_ten_newer_ones_push_it_out()
    {
        var player = await Register();
        var address = (string)(await Upload(player, Png))["image"]!;

        // With the first upload these make ten pictures, all still kept; the eleventh pushes out
        // the oldest.
        for (var i = 0; i < 9; i++)
            await Upload(player, Png);
        Assert.Equal(Png, (await Stranger.Get(address)).Body);

        await Upload(player, Png);
        Assert.Equal(404, (await Stranger.Get(address)).Status);
    }

    /// <summary>
    /// The first three types fail on the form itself: no boundary, the wrong kind of multipart, and
    /// a boundary that the body does not use. Only the last fits the body, whose file is then
    /// refused for holding HTML.
    /// </summary>
    [Theory]
    [InlineData("multipart/form-data")]
    [InlineData("multipart/mixed; boundary=b")]
    [InlineData("multipart/form-data; boundary=other")]
    [InlineData("multipart/form-data; boundary=b")]
    public async Task An_upload_that_is_no_form_with_a_PNG_gets_400(string type)
    {
        using var form = new StringContent(
            "--b\r\nContent-Disposition: form-data; name=image; filename=image.png\r\n\r\n<html>\r\n--b--\r\n"
        );
        // Replaces the text/plain type that StringContent sets by default.
        form.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type);

        Assert.Equal(400, (await (await Register()).Http.Send("POST", "share_image/", form)).Status);
    }

    private static Task<Answer> Upload(Player player, byte[] picture) =>
        player.Http.Send(
            "POST",
            "share_image/",
            new MultipartFormDataContent
            {
                { new ByteArrayContent(picture), "image", "image.png" },
                { new StringContent("English"), "lang" },
            }
        );
}
