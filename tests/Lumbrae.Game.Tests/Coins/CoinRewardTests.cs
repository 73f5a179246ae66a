/*
 * Follows coins from ShowCoinAnimation to the balance, along each way a showing can finish: by
 * itself, by a tap, by being replaced, by a restart or by a kill. The tests compare the balance on
 * screen, the stored preference and the lines in transactionData. In the cases here an id of -1
 * pays and queues one line, while -2 queues none and pays for DAILY alone.
 */
using Lumbrae.Game.Tests.Data;
using static Lumbrae.Game.Data.User;

namespace Lumbrae.Game.Tests.Coins;

public class CoinRewardTests
{
    /// <summary>
    /// This is looked up anew on each use, so after Restart or Kill it reads the saveData of the
    /// current GameManager.
    /// </summary>
    private static List<string> QueuedLines => GameManager.instance.saveData.transactionData;

    [Theory]
    [InlineData(TransactionType.VIDEO_REWARD, -1, "COIN_VIDEO_REWARD", 140, 1)]
    [InlineData(TransactionType.FB_INVITE, -2, "COIN_FB_INVITE", 100, 0)]
    [InlineData(TransactionType.DAILY, -2, "COIN_DAILY", 140, 0)]
    [InlineData(TransactionType.WIND_BOOSTER, -1, "COIN_ELSE_CONDITION", 140, 1)]
    public void A_showing_ends_by_itself_and_pays_what_is_due(
        TransactionType reason,
        int id,
        string text,
        int balance,
        int lines
    )
    {
        using var game = TestGame.Start(coins: 100);
        // The flag is set by hand so that the last assertion can show that the end of the showing
        // clears it.
        GameManager.instance.dailyRewardIsBeingGiven = true;

        GameManager.instance.ShowCoinAnimation(40, reason, id);
        game.Advance(1);
        // The reward is announced while the balance on screen is still the old 100.
        Assert.True(game.SeesKey(text) && game.SeesKey("PURCHASEDINFO", 40) && game.Sees("100"));
        Assert.False(game.CanTap("Play"));

        game.Advance(5);
        Assert.Equal((balance, balance, lines), (game.Coins, Preferences.GetInt("coins"), QueuedLines.Count));
        Assert.True(game.Sees($"{balance}") && game.CanTap("Play"));
        Assert.False(GameManager.instance.dailyRewardIsBeingGiven);
    }

    [Theory]
    [InlineData(-1, 15)]
    [InlineData(-2, 0)]
    public void A_gift_waits_for_continue(int id, int balance)
    {
        using var game = TestGame.Start();
        GameManager.instance.ShowCoinAnimation(15, TransactionType.GIFT, id);
        // Ten seconds are more than the other showings need to end and pay, so a gift that is
        // still unpaid is truly waiting for the tap.
        game.Advance(10);
        Assert.Equal(0, game.Coins);

        game.TapKey("CONTINUE").Advance(5);

        Assert.Equal(balance, game.Coins);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void A_showing_that_is_replaced_or_quit_is_paid_once()
    {
        using var game = TestGame.Start();
        GameManager.instance.ShowCoinAnimation(40, TransactionType.VIDEO_REWARD, -1);
        game.Advance(2);

        // The second showing cuts the first one short. The first reward must then be paid, while
        // the gift still waits for its button.
        GameManager.instance.ShowCoinAnimation(15, TransactionType.GIFT, -1);
        game.Advance(5);
        Assert.Equal(40, game.Coins);
        Assert.True(game.SeesKey("CONTINUE") && game.Sees("40"));

        // The first restart pays the waiting gift, 40 + 15 = 55, and the second shows that it is
        // not paid again.
        game.Restart();
        game.Restart();
        Assert.Equal((55, 2), (game.Coins, QueuedLines.Count));
    }

    // A kill leaves only what was on disk; what the screen showed was stored as it opened.
    [Theory]
    [InlineData(TransactionType.VIDEO_REWARD, -1, 140, 1)]
    [InlineData(TransactionType.DAILY, -2, 140, 0)]
    [InlineData(TransactionType.GIFT, -1, 140, 1)]
    [InlineData(TransactionType.GIFT, -2, 100, 0)]
    public void A_showing_that_a_kill_cuts_short_pays_at_the_next_start_and_only_then(
        TransactionType reason,
        int id,
        int balance,
        int lines
    )
    {
        using var game = TestGame.Start(coins: 100);
        GameManager.instance.ShowCoinAnimation(40, reason, id);
        game.Advance(1);

        // One second in, nothing has been paid yet, so the coins seen here come from the start
        // that follows the kill. The second kill proves that the stored reward was used up.
        game.Kill();
        Assert.Equal((balance, lines), (game.Coins, QueuedLines.Count));
        game.Kill();
        Assert.Equal((balance, lines), (game.Coins, QueuedLines.Count));
    }

    /// <summary>
    /// Three more digits widen the badge by 75, and the text must still fit.
    /// </summary>
    [Theory]
    [InlineData(5, 265)]
    [InlineData(1000, 340)]
    public void The_badge_is_as_wide_as_the_balance_needs(int balance, float width)
    {
        using var game = TestGame.Start(coins: balance);

        Assert.Equal(width, HintsItem.instance.Node.Width);
        Assert.False(HintsItem.instance.txt_hints.Overflows);
    }
}
