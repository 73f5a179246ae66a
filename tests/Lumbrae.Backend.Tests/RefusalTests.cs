/*
 * Checks which requests the server turns away and with what status: 401 for credentials, 403 for a
 * missing or unknown key, 400 for malformed input and 413 for a body that is too long. Most tests
 * take the caller of a newly registered device and derive variants of it, so that the same request
 * can be compared with and without the flaw.
 */
namespace Lumbrae.Backend.Tests;

public sealed class RefusalTests : ServerTest
{
    [Theory]
    [InlineData("GET", "sync/")]
    [InlineData("GET", "transaction/daily/")]
    [InlineData("GET", "user_progress_list/?daily=true&last=30")]
    [InlineData("GET", "fb_invite/")]
    [InlineData("GET", "daily_puzzle/get_dates/?lang=English")]
    [InlineData("GET", "daily_puzzle/pull/?days=2024-03-10&lang=English")]
    [InlineData("POST", "sync/")]
    [InlineData("POST", "user_progress/")]
    [InlineData("POST", "sync_user/")]
    [InlineData("POST", "fb_invite/")]
    [InlineData("POST", "share_image/")]
    [InlineData("POST", "source/")]
    [InlineData("POST", "duration/")]
    [InlineData("PATCH", "user/1/")]
    public async Task A_request_needs_a_devices_credentials_and_a_GET_needs_the_key_too(string method, string path)
    {
        var player = await Register();
        // The last impostor joins a real token to the real secret of another device, so it is
        // refused only if the two are checked as a pair.
        Caller[] impostors =
        [
            player.Http.Without("Authorization"),
            player.Http.With("Authorization", "Basic !"),
            player.Http.WithCredentials("", ""),
            player.Http.WithCredentials(player.Token, (await Register()).Secret),
        ];

        // These requests carry no body, yet get 401 and not 400, so credentials are judged before
        // the body is.
        foreach (var impostor in impostors)
            Assert.Equal(401, (await impostor.Send(method, path)).Status);

        // A request without a body that gets past the gate is malformed.
        var isGet = method == "GET";
        Assert.Equal(isGet ? 200 : 400, (await player.Http.Send(method, path)).Status);
        // Without a known key a GET stops at 403, while the other methods still reach the check of
        // the body and give 400, which shows that the key does not matter to them.
        Assert.Equal(isGet ? 403 : 400, (await player.Http.Without("Api-Key").Send(method, path)).Status);
        Assert.Equal(isGet ? 403 : 400, (await player.Http.With("Api-Key", "guess").Send(method, path)).Status);
    }

    [Theory]
    [InlineData("POST", "session/", "<html>")]
    [InlineData("POST", "sync/", "null")]
    [InlineData("POST", "sync/", """{"transactions": null}""")]
    [InlineData("POST", "sync/", """{"transactions": [null]}""")]
    [InlineData("POST", "sync/", """{"transactions": [{"reason":"gift","name":"coin","resource":"many"}]}""")]
    [InlineData("POST", "sync/", """{"transactions": [{"reason":"\ud800","name":"coin","resource":1}]}""")]
    [InlineData("POST", "user_progress/", """{"level":"x","puzzle":1,"lang":"English"}""")]
    [InlineData("POST", "user_progress/", """{"level":"2147483647","puzzle":1,"lang":"English"}""")]
    [InlineData("POST", "user_progress/", """{"daily":true,"level":"3","puzzle":1,"lang":"English"}""")]
    [InlineData("POST", "fb_invite/", """{"fb_invited_friends":[null]}""")]
    [InlineData("POST", "source/", "[]")]
    [InlineData("POST", "duration/", """{"session_id": 1,"duration": -1}""")]
    [InlineData("PATCH", "user/1/", """{"facebook_id":"42","facebook_token":""}""")]
    [InlineData("PATCH", "user/me/", """{"facebook_id":"42","facebook_token":"t"}""")]
    [InlineData("GET", "user_progress_list/?daily=true&last=all", "")]
    [InlineData("GET", "daily_puzzle/pull/?days=2024-02-30&lang=English", "")]
    [InlineData("GET", "daily_puzzle/get_dates/", "")]
    public async Task A_malformed_request_gets_400(string method, string path, string body) =>
        Assert.Equal(400, (await (await Register()).Http.Send(method, path, body)).Status);

    [Fact]
    public async Task A_login_without_credentials_is_told_to_register()
    {
        var bare = await Stranger.Post("session/", "{}");

        Assert.Equal(400, bare.Status);
        Assert.Contains("This field is required", bare.Text);
        Assert.Equal(401, (await Stranger.WithCredentials("", "").Post("session/", "{}")).Status);
    }

    [Theory]
    [InlineData("session/", 64 << 10)]
    [InlineData("sync/", 8 << 20)]
    public async Task A_body_past_the_limit_gets_413(string path, int limit)
    {
        var player = await Register();
        // Trailing spaces are legal after a JSON value, so padding changes the length and not the
        // meaning. The body is ASCII, so characters equal bytes: 65,536 pass for session/ and
        // 65,537 do not.
        const string Body = """{"transactions": []}""";

        // The upper bound is 201 because the two paths share this check and may report success
        // differently.
        Assert.InRange((await player.Http.Post(path, Body.PadRight(limit))).Status, 200, 201);
        Assert.Equal(413, (await player.Http.Post(path, Body.PadRight(limit + 1))).Status);
    }

    [Theory]
    [InlineData("maker", "dev", "dev-secret", 201)]
    [InlineData("maker", "dev", "live-secret", 401)]
    [InlineData("guest", "dev", "dev-secret", 401)]
    [InlineData("maker", "other", "dev-secret", 401)]
    [InlineData("maker", "unset", "", 401)]
    public async Task Analytics_need_the_user_and_the_apps_own_secret(
        string user,
        string app,
        string secret,
        int status
    )
    {
        // Replaces the three values that the base class has set for the "live" app. The second row
        // pairs "dev" with the secret of "live", so a secret counts only for its own app.
        var caller = Analytics.With("user", user).With("app", app).With("secret", secret);

        foreach (var path in new[] { "user", "classes/analyticsData", "classes/transaction", "classes/progress" })
            Assert.Equal(
                status,
                (await caller.Post(path, """{"user_id":0,"language":"English","level":1,"puzzle":1}""")).Status
            );
        // Only being 401 or not is compared here, since status otherwise holds the 201 that the
        // posts give.
        Assert.Equal(status == 401, (await caller.Get("config/puzzles_English?updated_at=1")).Status == 401);
    }
}
