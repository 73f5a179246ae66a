namespace Lumbrae.Game.Shell;

/// <summary>The one modal dialog. Its type decides what confirming does. It also holds what side windows share.</summary>
public sealed partial class MessageDialog : Component
{
    public enum MessageDialogType
    {
        Quit = 0,
        GoToLevelScene = 1,
        ThemeCoin = 2,
        Language = 3,
        AskFriend = 4,
        UseHint = 5,
        YellowFirst = 8,
        FBInviteReward = 9,
        Gift = 10,
        Info = 11,
        VideoReward = 13,
        ForceUpdate = 14,
        OptionalUpdate = 15,
        DirectToDaily = 16,
    }

    public static MessageDialog instance = null!;

    public Label text_title = null!;
    public Label text_message = null!;
    public Button btn_confirm = null!;
    public Button btn_cancel = null!;
    public Button btn_cancel_middle = null!;
    public Button btn_watch = null!;
    public Label text_confirm = null!;
    public Label text_cancel = null!;
    public Label text_cancel_middle = null!;
    public Label text_watch = null!;
    public Box messageBG = null!;

    /// <summary>The shade behind side windows.</summary>
    public Box BGPanel = null!;

    /// <summary>The side window that is registered as open.</summary>
    public Node? activePanel;

    /// <summary>Pictures that none of the present forms shows.</summary>
    public Node timerBar = null!;
    public Node coinImage = null!;
    public Node tutorialCoinGroup = null!;

    /// <summary>Stands where the title would, in the forms that have none.</summary>
    public Node untitledEmblem = null!;
    public float tweenDuration = WindowMotion.Seconds;
    public bool isShown;
    public MessageDialogType messageDialogType;

    private IElement[] OptionalPieces =>
        [btn_confirm, btn_cancel, btn_cancel_middle, btn_watch, tutorialCoinGroup, timerBar, coinImage];

    /// <summary>Asks a yes-or-no question, given by its keys.</summary>
    public void Ask(MessageDialogType type, string titleKey, string messageKey) =>
        Show(
            type,
            Localization.GetText(titleKey),
            Localization.GetText(messageKey),
            Localization.GetText("YES"),
            Localization.GetText("NO")
        );

    /// <summary>Tells the player something, given by its keys.</summary>
    public void Tell(string titleKey, string messageKey, string buttonKey, params object?[] messageArguments) =>
        Show(
            MessageDialogType.Info,
            Localization.GetText(titleKey),
            Localization.GetText(messageKey, messageArguments),
            Localization.GetText(buttonKey)
        );

    public void Show(MessageDialogType type, string title, string message, string confirmText, string cancelText)
    {
        (text_confirm.Text, text_cancel.Text) = (confirmText, cancelText);
        Open(type, title, message, btn_confirm, btn_cancel);
    }

    public void Show(MessageDialogType type, string title, string message, string cancelText)
    {
        text_cancel_middle.Text = cancelText;
        Open(type, title, message, btn_cancel_middle);
    }

    public void ShowCoinTutorial(MessageDialogType type, string title, string message, string cancelText)
    {
        text_cancel_middle.Text = cancelText;
        Open(type, title, message, btn_cancel_middle, tutorialCoinGroup);
    }

    public void ShowInfo(MessageDialogType type, string message) => Open(type, "", message);

    /// <param name="watch">The message. The button keeps its own caption.</param>
    public void ShowVideo(MessageDialogType type, string watch, string ok) => Open(type, "", watch, btn_watch);

    public void Cancelled()
    {
        Sfx.instance.popupClose();
        if (messageDialogType == MessageDialogType.ForceUpdate)
        {
            Links.Open(ServerClient.GetMarketUrl(), tellsFailure: false);
            return;
        }
        isShown = false;
        Node.Interactable = false;
        WindowMotion.PopOut(this, tweenDuration);
        WindowMotion.HideShade(messageBG, tweenDuration).Then(HidePanel);
        if (activePanel is null)
            WindowMotion.ReleaseBackdrop();
    }

    /// <summary>Such a question is about the screen that it was asked on: over another, "yes" would mean something else.</summary>
    public void WithdrawQuestionAboutLeaving()
    {
        if (
            isShown
            && messageDialogType
                is MessageDialogType.Quit
                    or MessageDialogType.GoToLevelScene
                    or MessageDialogType.DirectToDaily
        )
            Cancelled();
    }

    public void HidePanel()
    {
        messageBG.Enabled = false;
        text_message.Node.Active = false;
    }

    /// <summary>Closes the registered side window, if it is the theme picker or the extra words.</summary>
    public void CloseActivePanel()
    {
        Log.Info("---------CloseActive panel ?");
        if (activePanel?.Name == "ThemePopUp")
            ThemeScene.instance.HidePanel();
        else
            activePanel?.GetAll<ExtraWordsSheet>().FirstOrDefault()?.Close();
    }

    protected override void OnCreate() => instance = this;

    private void Open(MessageDialogType type, string title, string message, params IElement[] shown)
    {
        Sfx.instance.popupOpen();
        (isShown, messageDialogType) = (true, type);
        foreach (var piece in OptionalPieces)
            piece.Node.Active = shown.Contains(piece);
        text_title.Text = title;
        text_title.Node.Parent!.Active = title.Length > 0;
        untitledEmblem.Active = title.Length == 0;
        text_message.Node.Active = true;
        text_message.Text = TranslateScript.instance.MessageDialogPopUp(message, text_message);
        Node.Interactable = true;
        WindowMotion.ShowShade(messageBG, tweenDuration);
        WindowMotion.PopIn(this, tweenDuration);
    }
}
