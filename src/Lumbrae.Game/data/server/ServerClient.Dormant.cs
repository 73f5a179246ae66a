using System.Globalization;

namespace Lumbrae.Game.Data;

// Requests and helpers that the game does not use at present.
public static partial class ServerClient
{
    public const string IOS_MARKET_URL = "";

    public static TransactionJson? transactionJson;

    /// <summary>Null when the last element is no number; any other that is none becomes 0.</summary>
    public static int[]? StrArrToIntArr(string[] texts)
    {
        var (numbers, parsed) = (new int[texts.Length], false);
        for (var i = 0; i < texts.Length; i++)
            parsed = int.TryParse(texts[i], CultureInfo.InvariantCulture, out numbers[i]);
        return parsed ? numbers : null;
    }

    /// <summary>Opens a session with a body of the caller's, and leaves the progress states alone.</summary>
    public static void PostRequestOverwrite(string json) =>
        Post(
            SERVER_URL_SESSION,
            json,
            reply =>
            {
                if (reply?.Read<LoginData>() is not { } session)
                    return;
                Log.Info("Post Overwrite Finished! : ");
                User.TakeSession(session);
                InitUserConfig(session.configuration);
                InitUserRemoteConfig();
            }
        );

    public static void PostAppFlyerConversionData(string body)
    {
        Game.AddLog("AppsFLYER : " + body);
        Post(
            SERVER_URL_SOURCE,
            body,
            reply => Log.Info(reply is { IsSuccess: true } ? "SUCCESS ConversionData" : "AppsFlyer Error!")
        );
    }

    /// <summary>Asks the development analytics server for the whole catalogue; a refusal restores the built-in one.</summary>
    public static void GetPuzzleJson()
    {
        var lang = Localization.LanguageCode;
        var request = Request(HttpMethod.Get, OrvaneDatabaseControl.CatalogueAddress(lang));
        OrvaneDatabaseControl.Sign(request, development: true);
        Send(request, reply => OnPuzzleJson(lang, reply));
    }

    private static void OnPuzzleJson(string lang, ServerReply? reply)
    {
        if (reply is null)
        {
            Log.Info("***********----------response null :");
        }
        else if (reply.IsSuccess)
        {
            GameDataManager.GetDBJson(lang, reply.Text);
            Log.Info("**************--------Responed : " + reply.ForLog);
        }
        else
        {
            if (lang == Localization.LanguageCode)
                GameDataManager.LoadGameData(lang);
            Log.Info($"***********----------response failed : {reply.ForLog} Responsestatus : {reply.Status}");
        }
    }
}
