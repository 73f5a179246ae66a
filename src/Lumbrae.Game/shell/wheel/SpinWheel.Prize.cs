namespace Lumbrae.Game.Shell;

// The prize is drawn and stored before the wheel moves, and booked when it stops or, failing that, at the next start.
public sealed partial class SpinWheel
{
    public ParticleEmitter sparkles = null!;

    private int pickedSlot;
    private float pickedAngle;
    private float randomPercentage;

    /// <summary>The first slot whose running sum of percentages reaches the draw; null when they all fall short.</summary>
    public static int? SlotFor(float draw, IReadOnlyList<int> percentages)
    {
        long sum = 0;
        for (var slot = 0; slot < percentages.Count; slot++)
        {
            sum += percentages[slot];
            if (draw <= sum)
                return slot;
        }
        return null;
    }

    /// <summary>Draws the prize.</summary>
    public void SpinTheWheelAfterCoinAnimation()
    {
        Say(null);
        randomPercentage = SharedRandom.NextFloat(0, 100);
        pickedSlot = SlotFor(randomPercentage, percentages) ?? pickedSlot;
        pickedAngle = (pickedSlot + 0.5f) * partAngle;
        // On the frame's one write, with the spin that it uses.
        SpinRecord.OwedPrize = (Describe(typeArr[pickedSlot]).Category, values[pickedSlot]);
    }

    public static void EndPurchaseSpin(int reward, string category)
    {
        // Cleared in the frame that raises the stock, so that both reach the disk or neither does.
        SpinRecord.OwedPrize = null;
        User.AddSpinTransactionData(User.TransactionType.SPIN_REWARD, category, reward);
        GameManager.instance.dailyRewardIsBeingGiven = false;
    }

    // Put off until every start step has run: the ledger needs the save file, which one of them loads.
    protected override void OnStart() => CallLater(0, BookOwedPrize);

    private static void BookOwedPrize()
    {
        if (SpinRecord.OwedPrize is var (category, amount))
            EndPurchaseSpin(amount, category);
    }

    private static (string Category, string MessageKey) Describe(WheelPartType type) =>
        type switch
        {
            WheelPartType.HINT => ("hint", "YOUWONxHINT"),
            WheelPartType.WIND => ("wind", "YOUWONXWINDS"),
            _ => ("coin", "YOUWONxCOINS"),
        };

    private void GiveReward()
    {
        var amount = values[pickedSlot];
        var (category, messageKey) = Describe(typeArr[pickedSlot]);
        AnalyticExtension.LogCustomEvent("spin_wheel", "reward", amount);
        EndPurchaseSpin(amount, category);
        Say(messageKey, amount);
        StartRoutine(FinishText());
        Sfx.instance.coin();
        sparkles.Play();
        TranslateScript.instance.SpinText();
    }
}
