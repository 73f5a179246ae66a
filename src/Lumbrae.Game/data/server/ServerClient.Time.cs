/*
 * Fetches the server's clock for two purposes, to refresh User.server_time and to stamp the last
 * rewarded video, and posts the session's duration. Both clock requests go to the same address but
 * have their own handler and their own flag, which is set before sending and cleared when the
 * reply arrives.
 */
namespace Lumbrae.Game.Data;

// The server's clock, and the length of the session.
public static partial class ServerClient
{
    public static bool isCheckingTime;
    public static bool isSavingTime;
    /// <summary>
    /// Set once OnServerTime has read a time; a failed check leaves it as it was.
    /// </summary>
    public static bool serverCheckTimeFinished;

    public static void UpdateServerTime()
    {
        // A save under way also brings User.server_time up to date, so a check beside it would be
        // redundant.
        if (isCheckingTime || isSavingTime)
            return;
        isCheckingTime = true;
        Send(new(HttpMethod.Get, SERVER_URL_SERVER), OnServerTime);
    }

    /// <summary>Stamps the last rewarded video with the server's time.</summary>
    public static void SaveWatchedVideoTime()
    {
        // A check under way doesn't stop a save, because its handler does not store the video's
        // time.
        if (isSavingTime)
            return;
        isSavingTime = true;
        Send(new(HttpMethod.Get, SERVER_URL_SERVER), OnVideoTime);
    }

    public static void PostRequestDuration(string body) =>
        Post(
            SERVER_URL_DURATION,
            body,
            Logging(reply => $"Post Duration Finished with {reply.Status} : {reply.ForLog}")
        );

    private static void OnServerTime(ServerReply? reply)
    {
        // Cleared before the reply is examined, so that a failure too lets the next check start.
        isCheckingTime = false;
        if (reply is null)
        {
            Log.Warning("Update Server Time response is null!");
        }
        else if (reply.Read<ServerTime>() is { } time)
        {
            (User.server_time, serverCheckTimeFinished) = (time.server_time, true);
        }
        else
        {
            ResetVideoTimer();
            Game.AddLog($"timePassedSinceLastVideo failed with {reply.Status} - {reply.ForLog}");
        }
    }

    private static void OnVideoTime(ServerReply? reply)
    {
        isSavingTime = false;
        if (reply is null)
        {
            Log.Warning("Save Watched Video Time response is null!");
            ResetVideoTimer();
        }
        else if (reply.Read<ServerTime>() is { } time)
        {
            Log.Info("Save Watch Video Time Finished! : " + reply.ForLog);
            // One assignment gives the game's clock and the stored stamp the same value.
            Preferences.SetInt("last_video_watched_time", User.server_time = time.server_time);
            Game.AddLog($"last_video_watched_time = {time.server_time}");
        }
        else
        {
            Game.AddLog("Save Watched Video Time Failed!");
        }
    }

    /// <summary>
    /// Does nothing while there is no video button.
    /// </summary>
    private static void ResetVideoTimer() => VideoButtonScript.instance?.timePassedSinceLastVideo = 0;
}
