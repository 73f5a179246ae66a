/*
 * Builds, signs and sends the requests of this class. GetRequest and Post both end in Send, which
 * turns the finished call into a ServerReply, or null, for the handler. Post is given its handler,
 * while GetRequest finds one by address.
 */
using System.Text;

namespace Lumbrae.Game.Data;

// The form that all requests share. A handler gets null when no reply came.
public static partial class ServerClient
{
    /// <summary>Sends a GET; its address decides what is done with the reply.</summary>
    public static void GetRequest(string address, bool auth)
    {
        var request = Request(HttpMethod.Get, address);
        request.Headers["Api-Key"] = LogText.Secret(Game.debugMode ? API_KEY_DEBUG : API_KEY_PROD);
        // Chosen before sending, because PullDay overwrites the day address with each request. A
        // lookup made when the reply arrives could miss once another day has been asked for.
        var handle = HandlerOf(address);
        Send(
            auth ? request.Signed() : request,
            reply =>
            {
                if (reply is null)
                    Log.Info("Response is null! - " + address);
                handle(reply);
            }
        );
    }

    /// <summary>
    /// Addresses must match exactly, query included, so PullCalendar and PullDay assign their field
    /// before they call GetRequest. An address that matches none only has its reply logged.
    /// </summary>
    private static Action<ServerReply?> HandlerOf(string address) =>
        address == SERVER_URL_SYNC ? OnCredits()
        : address == SERVER_URL_FB_INVITE ? OnInvitationHistory
        : address == SERVER_URL_DAILY_PUZZLE_CALENDAR ? OnCalendar
        : address == SERVER_URL_DAILY_PUZZLE_DAY ? OnDay
        : address == SERVER_URL_USER_PROGRESS_LIST ? OnDailyProgress
        : Logging(reply => $"Session Response: {reply.ForLog} - {address}");

    /// <summary>A handler that only logs, and only when a reply came.</summary>
    private static Action<ServerReply?> Logging(Func<ServerReply, string> line) =>
        reply =>
        {
            // Checking Log.Enabled first saves building the line when nothing would be logged.
            if (reply is not null && Log.Enabled)
                Log.Info(line(reply));
        };

    private static void Post(string address, string json, Action<ServerReply?> handle) =>
        Send(JsonRequest(HttpMethod.Post, address, json).Signed(), handle);

    private static void Send(HttpRequest request, Action<ServerReply?> handle) =>
        Http.Send(request, call => handle(ServerReply.Of(call)));

    private static HttpRequest Request(HttpMethod method, string address) =>
        new(method, address) { Headers = { ["Accept"] = $"application/json; indent=4; version={acceptVersion}" } };

    private static HttpRequest JsonRequest(HttpMethod method, string address, string json)
    {
        var request = Request(method, address);
        request.Headers["Content-Type"] = "application/json; charset=UTF-8";
        request.Body = Encoding.UTF8.GetBytes(json);
        return request;
    }

    /// <summary>
    /// Uses the credentials User holds at the time of the call; Authenticate passes its own to the
    /// other overload.
    /// </summary>
    private static HttpRequest Signed(this HttpRequest request) =>
        request.Signed(User.device_token, User.device_secret);

    private static HttpRequest Signed(this HttpRequest request, string token, string secret)
    {
        request.UseBasicCredentials(LogText.Secret(token), LogText.Secret(secret));
        // Basic credentials are Base64 of the joined pair, so masking token and secret alone would
        // not hide them. From "Basic abc=" this marks "abc=", and it needs the header set by the
        // line before.
        LogText.Secret(request.Headers["Authorization"]["Basic ".Length..]);
        return request;
    }
}
