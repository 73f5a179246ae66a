using static Lumbrae.Game.Data.User;

namespace Lumbrae.Game.Shell;

/// <summary>Tells the player why coins have come, and credits them when the showing ends, however it ends.</summary>
public sealed class AnimatedCoin : Component
{
    /// <summary>The id of a showing whose coins are still to be credited. Any other marks coins already booked.</summary>
    public const int NotBooked = -1;
    public const string ShineAnimation = "Shine";
    public const string CollectAnimation = "Collect";
    public const float CollectSeconds = 0.9f;
    public const float ReadingSeconds = 1.7f;

    public static AnimatedCoin instance = null!;

    public Node coinGroup = null!;
    public Animator animator = null!;
    public Button btn_continue = null!;
    public Label coinsText = null!;
    public Label thanksText = null!;
    public HintsItemDummy hintsItem = null!;

    public int reward;
    public int id = NotBooked;
    public TransactionType reason;

    /// <summary>The reason line as it is drawn; kept for Arabic only.</summary>
    public string infoText = "";

    public bool IsShowing { get; private set; }

    /// <summary>The showing credits its coins when it ends; otherwise they were booked before it.</summary>
    private bool Credits => reason == TransactionType.DAILY || id == NotBooked;

    /// <param name="owed">The coins were stored as owed when they were earned, before this showing.</param>
    public void Init(int reward, TransactionType reason, int id, bool owed = false)
    {
        Settle();
        (this.reward, this.reason, this.id, IsShowing) = (reward, reason, id, true);
        Log.Info($"id : {id}\treward : {reward}\tReason : {reason}");
        if (Credits && !owed)
            CoinsOwed.Add(reason, reward);

        var isGift = reason == TransactionType.GIFT;
        WriteTexts(isGift);
        hintsItem.Node.Active = true;
        btn_continue.StopTweens();
        btn_continue.Scaled(1);
        btn_continue.Node.Active = btn_continue.Interactable = isGift;
        coinGroup.Scaled(0).ScaleTo(GameManager.instance.aspectRatioModifier, 0.75f, Ease.OutBack);
        animator.Play(ShineAnimation);
        if (!isGift)
            StartRoutine(Collect(after: ReadingSeconds));
    }

    public void OnContinueButtonClicked()
    {
        Sfx.instance.click();
        btn_continue.Interactable = false;
        btn_continue.ScaleTo(0, 0.5f, Ease.InBack);
        StopRoutines();
        StartRoutine(Collect(after: 0));
    }

    public void EndPurchase()
    {
        Settle();
        this.ScaleTo(0, 0.01f);
        GameManager.instance.dailyRewardIsBeingGiven = false;
        Sfx.instance.coin();
    }

    protected override void OnStart()
    {
        instance = this;
        // Put off until every start step has run: the ledger needs the save file, which one of them loads.
        CallLater(0, CreditWhatIsOwed);
    }

    protected override void OnQuit()
    {
        Settle();
        // Its line waits for the coins to be written, and this quit may come after the saving notice's.
        QueueWrittenLines(waits: true);
    }

    private static string KeyOf(TransactionType reason) =>
        reason switch
        {
            TransactionType.SPIN_REWARD => "COIN_SPIN",
            TransactionType.PURCHASE => "COIN_PURCHASE",
            TransactionType.LEVEL or TransactionType.DAILY_LEVEL => "COIN_LEVEL",
            TransactionType.VIDEO_REWARD => "COIN_VIDEO_REWARD",
            TransactionType.FB_INVITE => "COIN_FB_INVITE",
            TransactionType.GIFT => "COIN_GIFT",
            TransactionType.DAILY => "COIN_DAILY",
            TransactionType.TUTORIAL => "COIN_TUTORIAL",
            TransactionType.EXTRA_WORDS => "COIN_EXTRA_WORDS",
            _ => "COIN_ELSE_CONDITION",
        };

    private void WriteTexts(bool isGift)
    {
        var isArabic = Localization.LanguageCode == LanguageCodes.Arabic;
        coinsText.Text = Localization.GetText("PURCHASEDINFO", reward);
        thanksText.Text = Localization.GetText(KeyOf(reason));
        LanguageFonts.Heavy.Apply(thanksText);
        thanksText.FontSize = isGift && !isArabic ? 96 : 60;
        if (isArabic)
            infoText = ArabicShaper.Shape(thanksText.Text);
    }

    private IEnumerator<Wait> Collect(float after)
    {
        yield return Wait.Seconds(after);
        animator.Play(CollectAnimation);
        yield return Wait.Seconds(CollectSeconds);
        EndPurchase();
    }

    /// <summary>Pays what the open showing owes, if there is one.</summary>
    private void Settle()
    {
        if (!IsShowing)
            return;
        IsShowing = false;
        StopRoutines();
        hintsItem.Node.Active = false;

        Log.Info($"Reason : {reason}\tReward : {reward}");
        if (Credits)
            Credit(reason, reward);
        Log.Info($"User.coin : {coins}");
    }

    // A run that ended while the coins showed, or before their showing.
    private static void CreditWhatIsOwed()
    {
        foreach (var (reason, reward) in CoinsOwed.All)
            Credit(reason, reward);
    }

    /// <summary>Taken off in the frame that raises the balance, so that both reach the disk or neither does.</summary>
    private static void Credit(TransactionType reason, int reward)
    {
        CoinsOwed.Remove(reason, reward);
        if (reason == TransactionType.DAILY)
            SetCoins(coins + reward);
        else
            AddTransactionData(reason, "coin", reward);
    }
}
