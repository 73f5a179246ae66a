namespace Lumbrae.Game.Shell;

/// <summary>Once, after the first extra word: points at the extra-words button, and then explains its window.</summary>
public sealed class Tutorial3 : Component
{
    public const string ShownKey = "extraWordsTutorial";

    /// <summary>Lets the found word reach the button first.</summary>
    private const float Delay = 0.8f;

    private static Tutorial3 instance = null!;

    public Graphic shade = null!;

    /// <summary>Its first label is the text.</summary>
    public Node banner = null!;
    public Button extraWordsButton = null!;
    public Image buttonImage = null!;
    public Image tapImage = null!;
    public Node decoration = null!;
    public Button okButton = null!;
    public bool part2active;

    /// <summary>Nothing else has the player's attention. If something has, the next extra word tries again.</summary>
    private static bool BoardIsCalm =>
        GameManager.instance
            is {
                userInteractionEnabled: true,
                IsTutorialActive: false,
                IsRoundEnding: false,
                animatedCoinScreen.IsShowing: false
            }
        && Header.instance is { menuState: Header.MenuState.Game, menuOpen: false }
        && !MessageDialog.instance.isShown
        && !WindowMotion.AnyOpen;

    public static void OnExtraWordFound()
    {
        if (!Preferences.Has(ShownKey))
            GameManager.instance.StartRoutine(instance.ShowBetweenDrags());
    }

    public void OnButtonClicked()
    {
        Tutorial3Part2();
        ExtraWordsWindow.instance.ShowExtraWords();
    }

    public void Tutorial3Part2()
    {
        part2active = true;
        extraWordsButton.Node.Active = false;
        GameManager.instance.HideHand();
        shade.FadeTo(0, WindowMotion.Seconds);
        okButton.Node.Active = true;

        var text = banner.Label();
        text.Text = Localization.GetText("TUTORIAL3_BRAMBLE_2");
        LanguageFonts.Heavy.Apply(text);
        banner.MoveTo(new(0, 655), 0.5f, Ease.OutExpo);
    }

    protected override void OnCreate()
    {
        instance = this;
        var (manager, theme) = (GameManager.instance, User.theme);
        (buttonImage.Sprite, tapImage.Sprite) = (
            manager.extraWordsButtonSprites[theme],
            manager.extraWordsButtonTapSprites[theme]
        );
        decoration.Active = theme != 3;
        var size = theme == 3 ? new Vector2(256, 182) : new Vector2(202, 200);
        extraWordsButton.ResizeTo(size, 0.1f);
        tapImage.ResizeTo(size, 0.1f);
    }

    private IEnumerator<Wait> ShowBetweenDrags()
    {
        yield return Wait.Seconds(Delay);
        // The frame after a release, by when the board knows whether that was its last word.
        yield return Wait.Until(() => Input.TouchCount == 0);
        if (Preferences.Has(ShownKey) || !BoardIsCalm)
            yield break;

        var manager = GameManager.instance;
        Preferences.SetString(ShownKey, "true");
        manager.StartRoutine(manager.ShowHandIcon(3));
        Node.Active = true;
        extraWordsButton.Node.ScreenPosition = manager.boardTessel.btnExtraWords.Node.ScreenRect.Center;
        banner.Label().Text = Localization.GetText("TUTORIAL3_FOUND");
        WindowMotion.PopIn(banner.Scaled(0));
        manager.PointAt(extraWordsButton, offset: new(70, 0), rot: 85);
    }
}
