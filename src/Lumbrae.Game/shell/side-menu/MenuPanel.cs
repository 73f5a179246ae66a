/*
 * Opens, closes and refreshes the side menu. The panel and the catcher behind it belong to Header,
 * and SetOpen switches them together; MenuView fills the label and image fields before the
 * component is created. UpdateUI sets whatever depends on login, language and screen, so it runs
 * at each opening and after account changes.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The side menu, which the header opens over any screen.</summary>
public sealed partial class MenuPanel : Component
{
    private const float Seconds = 0.2f;

    public static MenuPanel instance = null!;

    public Label facebookLoginButtonText = null!;
    public Label contactButtonText = null!;
    public Image contactButtonImage = null!;
    public Label privacyButtonText = null!;
    public Label musicText = null!;
    public Label vibrationText = null!;
    public Label soundText = null!;
    public Label notificationText = null!;
    public Label languageText = null!;
    public Label languageNameText = null!;
    public AvatarSelectionWindow avatarSelectionWindow = null!;
    public Photo userAvatar = null!;
    public VideoButtonScript videoButton = null!;

    /// <summary>The first is the catcher behind the menu, which starts hidden.</summary>
    public List<Node> buttons = [];

    private static bool IsOnBoard => Header.instance.IsOnBoard;

    public void ShowMenuPanel()
    {
        SetOpen(true);
        UpdateUI();
    }

    public void HideMenuPanel()
    {
        Sfx.instance.click();
        SetOpen(false);
        MessageDialog.instance.CloseActivePanel();
        WindowMotion.ReleaseBackdrop();
        // Waits for the closing motion, then DisablePanel forgets the active panel, unless a
        // window is open by that time.
        CallLater(WindowMotion.Seconds, DisablePanel);
        AdsManager.instance.ShowBannerAd();
    }

    public void DisablePanel()
    {
        if (!WindowMotion.AnyOpen)
            MessageDialog.instance.activePanel = null;
    }

    /// <summary>
    /// The contact button has two roles: on the board it leads back, elsewhere it opens a support
    /// mail. Its text and icon follow the same IsOnBoard test as ContactButtonClicked, and the two
    /// must stay in step.
    /// </summary>
    public void UpdateUI()
    {
        TranslateScript.instance.FacebookLoginButtonText(FacebookManager.IsLoggedIn ? "logOut" : "logIn");
        TranslateScript.instance.ContactButtonText(IsOnBoard ? "returnMain" : "contact");
        contactButtonImage.Sprite = Icons.Get(IsOnBoard ? "back" : "mail");
        languageNameText.Text = Localization.NameOf(Localization.LanguageCode);
        ShowAvatar();
    }

    public void LanguageButtonClicked()
    {
        Sfx.instance.click();
        LanguageWindow.instance.LanguagePanel.Active = true;
        LanguageWindow.instance.ShowLanguage();
    }

    public void SpinWheelButtonClicked()
    {
        // Only the analytics event depends on being online; the wheel is shown either way.
        if (GameManager.instance.isOnline)
            AnalyticExtension.LogCustomEvent("spin_wheel", "open", 1);
        Sfx.instance.click();
        AdsManager.instance.DestroyBannerAd();
        SpinWheel.instance.ShowWheel();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Needs the catcher to be first in the list already, as MenuView.Build puts it; an empty
        // list would throw here.
        buttons[0].Active = false;
    }

    /// <summary>
    /// One value drives the open flag, the catcher and the panel's input, so they cannot disagree.
    /// They change at once while the panel scales over 0.2 seconds, so a closing menu takes no more
    /// presses. The panel is shrunk to 0, not deactivated.
    /// </summary>
    private static void SetOpen(bool open)
    {
        var header = Header.instance;
        header.menuOpen = header.closeMenuPanel.Active = header.menuPanel.Interactable = open;
        header.menuPanel.ScaleTo(open ? WindowMotion.FullScale : 0, Seconds);
    }
}
