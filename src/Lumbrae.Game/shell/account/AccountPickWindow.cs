using System.Globalization;

namespace Lumbrae.Game.Shell;

/// <summary>Lets the player choose between this device's account and the one that their Facebook profile already has.</summary>
public sealed class AccountPickWindow : Component
{
    public Node window = null!;
    public Node fbAccountStateContent = null!;
    public Node deviceAccountStateContent = null!;
    public Func<UserStateRowPrefab> userStateRowPrefab = null!;
    public Label fb_username = null!;
    public Photo fb_photo = null!;
    public Label fbAccountHintText = null!;
    public Label deviceAccountHintText = null!;

    private FacebookLogin fbAccount = new();
    private FacebookLogin deviceAccount = new();

    public static List<LoginState> GetDeviceState() => [Upcoming(Localization.LanguageCode, Progress.Frontier)];

    public void ShowAccountPick(FacebookLogin newAcc)
    {
        window.Active = true;
        fbAccount = newAcc;
        deviceAccount = new()
        {
            id = User.user_id,
            resources = User.resources,
            states = GetDeviceState(),
        };
        SetPanel();
        WindowMotion.Open(window);
    }

    /// <summary>The choice shows, and waits for the player.</summary>
    public bool IsOffering => window.Active;

    /// <summary>Closes the window without a choice: the player has turned the offer down, and it is not made again.</summary>
    public void HideAccountPick()
    {
        FacebookManager.IsLinkUnsettled = false;
        Close();
    }

    public void AccountFacebookSelect() => Choose(fbAccount);

    public void AccountDeviceSelect() => Choose(deviceAccount);

    /// <summary>The puzzle with that level id as players count it, from 1.</summary>
    private static LoginState Upcoming(string language, long levelId) =>
        new()
        {
            lang = language,
            level = (levelId / Progress.LevelsPerCategory + 1).ToString(CultureInfo.InvariantCulture),
            puzzle = (levelId % Progress.LevelsPerCategory + 1).ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>The server names the last puzzle finished, from 0. Both sides show the next one, so that they compare.</summary>
    private static LoginState Upcoming(LoginState finished) =>
        finished.LevelId is { } id ? Upcoming(finished.lang, id + 1L) : finished;

    private static string Coins(int amount) => Localization.GetText("x COINS", amount);

    private void SetPanel()
    {
        var signedIn = FacebookManager.IsLoggedIn;
        fb_photo.PhotoUrl = signedIn ? FacebookManager.PictureAddress(side: 100) : "";
        fb_username.Text = signedIn ? User.facebook_name ?? "" : "";
        fbAccountHintText.Text = fbAccount.resources is [var coins, ..] ? Coins(coins.amount) : "";
        deviceAccountHintText.Text = deviceAccount.resources is [_, ..] ? Coins(User.coins) : "";
        ShowStates(
            fbAccountStateContent,
            [.. fbAccount.states.Select(Upcoming).OrderBy(state => state.lang.FirstOrDefault())]
        );
        ShowStates(deviceAccountStateContent, deviceAccount.states);
    }

    private void ShowStates(Node content, List<LoginState> states)
    {
        content.DestroyChildren();
        content.Active = states.Count > 0;
        foreach (var state in states)
            content.Add(userStateRowPrefab()).SetRow(state.lang, state.level, state.puzzle);
    }

    private void Choose(FacebookLogin account)
    {
        if (FacebookManager.Session is { } session)
        {
            var pick = new AccountPick
            {
                id = account.id,
                facebook_token = session.Token,
                facebook_id = session.UserId,
            };
            ServerClient.PostRequestSyncForAccount(Json.Write(pick));
        }
        Close();
    }

    private void Close() => WindowMotion.Close(window, () => window.Active = false);
}
