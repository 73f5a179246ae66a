/*
 * Checks the wire between the game and its servers: what requests look like when sent, what the
 * game does with replies it cannot use, and how requests for the server time are kept from
 * overlapping. SendOneOfEach calls the sending methods one after another for the first two tests,
 * which then read the recorded requests or the state left behind. A scripted game must be running
 * before it is called, and a request added there needs a row in the expected table to be checked.
 */
using System.Net;
using static Lumbrae.Game.Tests.Data.DataKit;

namespace Lumbrae.Game.Tests.Data;

public class WireTests
{
    private const string SocialBody = """{"id":1,"facebook_token":"social-token","facebook_id":"42"}""";

    [Fact]
    public void Every_request_has_its_method_path_headers_and_body()
    {
        using var game = Scripted(coins: 100);
        // A negative amount is a payment. From 100 coins it leaves 70, which the analytics row at
        // the end of the table reports as amount 30, deduct, with a resource of 70.
        User.AddTransactionData(User.TransactionType.THEME, "coin", -30);
        SendOneOfEach();
        ServerClient.Authenticate(User.device_token, User.device_secret);
        PullDay("2019-06-01");
        game.Step(2);

        // Short names for header texts, used by the table below. A row must name them in ordinal
        // order of the texts, since the sent headers are sorted that way: Accept, Api-Key,
        // Authorization, Content-Type. Capitals sort before small letters, so Content-Type also
        // comes first in the analytics group.
        var headers = new Dictionary<string, string>
        {
            ["accept"] = "Accept: application/json; indent=4; version=1",
            ["json"] = "Content-Type: application/json; charset=UTF-8",
            ["basic"] = "Authorization: Basic " + Convert.ToBase64String("new-token:new-secret"u8),
            ["key"] = "Api-Key: " + TestServer.RequestKey,
            ["analytics"] =
                $"Content-Type: application/json|app: tessel_ws_dev|secret: {TestServer.AnalyticsSecret}|user: {TestServer.AnalyticsUser}",
        };
        (string Line, string Headers, string? Body)[] expected =
        [
            (
                "POST /session/",
                "accept json",
                """{"device":{"brand_model":"Test phone","brand_name":null,"platform_name":"android","platform_version":null,"token":"0123456789abcdef","language":"English"},"user":{"first_name":null,"last_name":null}}"""
            ),
            ("POST /session/", "accept basic json", "{}"),
            ("GET /server/", "", ""),
            ("POST /duration/", "accept basic json", """{"session_id": 7,"duration": 0}"""),
            ("POST /sync/", "accept basic json", null),
            ("PATCH /user/3/", "accept basic json", SocialBody),
            ("POST /sync_user/", "accept basic json", SocialBody),
            ("POST /user_progress/", "accept basic json", "{}"),
            ("POST /fb_invite/", "accept basic json", "{}"),
            ("POST /source/", "accept basic json", null),
            ("GET /sync/", "accept key basic", ""),
            ("GET /fb_invite/", "accept key basic", ""),
            ("GET /transaction/daily/", "accept key", ""),
            ("GET /user_progress_list/?daily=true&last=30", "accept key basic", ""),
            ("GET /daily_puzzle/get_dates/?lang=English", "accept key basic", ""),
            ("GET /daily_puzzle/pull/?days=2019-06-01&lang=English", "accept key basic", ""),
            ("GET /analytics/config/puzzles_English?updated_at=5", "analytics", ""),
            (
                "POST /analytics/classes/analyticsData",
                "analytics",
                """{"user_id":0,"spinCount":2,"videoCount":0,"language":null,"level":null,"query":{"user_id":0,"language":null}}"""
            ),
            (
                "POST /analytics/classes/progress",
                "analytics",
                """{"user_id":0,"language":null,"level":0,"puzzle":0,"totalCoin":9,"query":{"user_id":0,"language":null}}"""
            ),
            (
                "POST /analytics/user",
                "analytics",
                """{"user_id":0,"language":null,"af_status":null,"install_network":null,"campaign":"c"}"""
            ),
            (
                "POST /analytics/classes/transaction",
                "analytics",
                """{"user_id":3,"language":"English","amount":30,"level":1,"puzzle":0,"resource":70,"amount_type":"deduct","reason":"theme","totalEarn":0,"totalPayment":30,"appVersion":"android 1.0.0","wind_booster":0,"hints_booster":0,"type":null,"totalHint":null,"totalWind":null}"""
            ),
        ];
        // A null body in the table matches whatever was sent, so for those rows only the line and
        // headers are checked. Last throws if no request fits, and joining the full header list
        // makes an extra header fail too.
        foreach (var (line, names, body) in expected)
        {
            // A registration and a login share their line, and differ in their bodies.
            var sent = game.Host.Network.Sent.Last(request =>
                request.Line == line && (body ?? request.Body) == request.Body
            );
            Assert.Equal(
                (
                    line,
                    string.Join(
                        '|',
                        names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => headers[name])
                    ),
                    body ?? sent.Body
                ),
                (
                    line,
                    string.Join(
                        '|',
                        sent.Headers.Select(header => $"{header.Key}: {header.Value}").Order(StringComparer.Ordinal)
                    ),
                    sent.Body
                )
            );
        }
        // The s option lets a dot match line breaks, so the parts of the multipart body are
        // checked in their order.
        Assert.Matches(
            "(?s)name=image; filename=image.png.*PNG.*name=lang\\s+English.*name=level\\s+3.*name=puzzle\\s+4",
            game.Sent("POST /share_image/").Single().Body
        );
    }

    [Theory]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, """{"id":7,"user":{"id":3},"device":{"token":"unseen-token","secret":"unseen-sec""")]
    [InlineData(200, """{"id":"x","server_time":[],"invited_users":3,"image":{},"size":"six","is_valid":true}""")]
    [InlineData(200, "[[],7]")]
    [InlineData(200, "<html>ECHO</html>")]
    [InlineData(500, "<html>ECHO</html>")]
    [InlineData(200, "HUGE")]
    [InlineData(200, "NEVER")]
    public void A_bad_reply_to_everything_changes_nothing_locks_nothing_and_leaks_nothing(int status, string text)
    {
        using var game = Scripted(coins: 70, returning: true);
        var invitations = 0;
        ServerClient.getInvitationListAction += _ => invitations++;
        // Five mebibytes of spaces between brackets are still a valid empty array, so size is the
        // one thing wrong with this reply.
        var huge = text == "HUGE" ? $"[{new string(' ', 5 << 20)}]" : null;
        // ECHO is replaced by the request's own headers, the device secret and the body, so a game
        // that logged or stored the reply's text would leave them where AssertNowhere looks.
        game.Host.Network.Reply(
            "/",
            sent =>
                new((HttpStatusCode)status)
                {
                    Content = new StringContent(
                        huge
                            ?? text.Replace(
                                "ECHO",
                                $"{string.Join(' ', sent.Headers.Values)} new-secret {sent.Body.Replace('"', '\'')}"
                            )
                    ),
                }
        );
        if (text == "NEVER")
            game.Host.Network.Hang("/");

        SendOneOfEach();
        User.Login();
        PullDay("2019-06-01");
        // Long enough for requests that never get a reply to be given up, so that the indicator
        // and the flags checked below are released.
        game.Advance(22);

        Assert.Equal((70, 3, "new-secret"), (game.Coins, User.user_id, game.Host.Get("device_secret")));
        Assert.Equal((0, 0, 1200), (invitations, User.server_time, GameManager.instance.levelCategoryList.Count));
        Assert.True(GameManager.instance.userInteractionEnabled);
        Assert.False(GameManager.instance.busyIndicator.Node.Active || ServerClient.isSavingTime);
        // The Base64 form is searched too, since that is how the token and secret travel in the
        // Authorization header; "unseen-" marks values that occur only in the cut-off reply.
        game.AssertNowhere(
            "new-token",
            "new-secret",
            Convert.ToBase64String("new-token:new-secret"u8),
            "unseen-",
            "social-token",
            TestServer.RequestKey,
            TestServer.AnalyticsSecret
        );
    }

    [Fact]
    public void Only_one_request_for_the_server_time_is_out_at_once()
    {
        using var game = Scripted(network => network.Reply("GET /server/", """{"server_time":1710111600}"""));
        game.Host.Network.Sent.Clear();

        ServerClient.UpdateServerTime();
        ServerClient.UpdateServerTime();
        game.Step();
        // The two calls before the reply made one request. This one makes the second and keeps the
        // time from its reply, and the call after it adds none, so two are counted in all.
        ServerClient.SaveWatchedVideoTime();
        ServerClient.UpdateServerTime();
        game.Step();

        Assert.Equal((2, 1710111600), (game.Sent("GET /server/").Count, Preferences.GetInt("last_video_watched_time")));
    }

    private static void SendOneOfEach()
    {
        // An amount of 0 sends a line without changing the coins, which the test of bad replies
        // expects to stay at 70.
        User.AddTransactionDataDaily("coin", 0);
        ServerClient.PatchRequestFacebookLogin(SocialBody);
        ServerClient.PostRequestSyncForAccount(SocialBody);
        ServerClient.PostRequestUserProgress("{}");
        ServerClient.PostRequestFacebookInvite("{}");
        ServerClient.PostKochavaFreeAppData("{}");
        ServerClient.PostRequestUploadScreenshoot(
            "PNG"u8.ToArray(),
            new()
            {
                lang = "English",
                level = "3",
                puzzle = "4",
            }
        );
        ServerClient.UpdateServerTime();
        ServerClient.SaveWatchedVideoTime();
        // The auth flag decides whether the Authorization header goes along: the daily list is
        // asked for without it, and its row in the table has no "basic".
        ServerClient.GetRequest(ServerClient.SERVER_URL_SYNC, auth: true);
        ServerClient.GetRequest(ServerClient.SERVER_URL_FB_INVITE, auth: true);
        ServerClient.GetRequest(ServerClient.SERVER_URL_DAILY, auth: false);
        ServerClient.GetRequest(ServerClient.SERVER_URL_USER_PROGRESS_LIST, auth: true);
        ServerClient.GetRequest(ServerClient.SERVER_URL_DAILY_PUZZLE_CALENDAR, auth: true);
        OrvaneDatabaseControl.instance.GetJsonUpdate("5");
        // One field is set in each of these three records, so the expected bodies also show what
        // the unset ones are sent as: 0 or null.
        OrvaneDatabaseControl.instance.RecordAnalyticsData(new() { spinCount = 2 });
        OrvaneDatabaseControl.instance.RecordAnalyticsUserProgressData(new() { totalCoin = 9 });
        OrvaneDatabaseControl.instance.RecordAnalyticsUserData(new() { campaign = "c" });
    }
}
