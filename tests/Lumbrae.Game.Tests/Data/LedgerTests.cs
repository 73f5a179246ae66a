/*
 * Checks the bookkeeping of coins, hints and winds in User. The transaction calls change a balance
 * and prepare a JSON line for the server, and QueueWrittenLines moves the lines to the queue once
 * the balances are on disk. RemoveBundleData spends without a line. Both tests restart before they
 * compare balances, so the values come from storage.
 */
using static Lumbrae.Game.Data.User.TransactionType;

namespace Lumbrae.Game.Tests.Data;

public class LedgerTests
{
    [Fact]
    public void Each_operation_changes_its_balance_and_queues_its_line()
    {
        using var game = TestGame.Start(coins: 300, level: 47);
        // A fixed clock makes the timestamp of each line exact, so it can be swapped for NOW below
        // and the rest compared as text.
        game.Host.Clock.Set(new DateTimeOffset(2031, 3, 10, 23, 0, 0, TimeSpan.Zero));
        Preferences.SetInt("puzzleProgressEnglish", 12);

        User.AddTransactionData(THEME, "coin", -250);
        User.AddTransactionData(PURCHASE, "wind", 2, id: 81);
        User.AddSpinTransactionData(SPIN_REWARD, "hint", 3);
        User.AddTransactionDataDaily("coin", 10);
        User.RemoveTransactionData(GIFT, "hint", 7);
        User.AddTransactionData(GIFT, "gem", 1);
        User.AddSpinTransactionData(GIFT, "gem", 1);
        User.QueueWrittenLines(waits: true);

        // Seven calls give five lines, because gem is not a resource and both of its calls are
        // ignored. The order and spelling of the members differ between the kinds of call, hints
        // against hint for example, and are part of what is checked.
        Assert.Equal(
            [
                """{"id":0,"reason":"theme","name":"coin","amount":-250,"hints":0,"winds":0,NOW,"puzzle":7,"level":0,"category":5,"resource":50,"lang":"English","type":null}""",
                """{"id":81,"reason":"purchase","name":"wind","amount":0,"hints":0,"winds":2,NOW,"puzzle":7,"level":0,"category":4,"resource":2,"lang":"English","type":null}""",
                """{"reason":"spin_reward","name":"hint","amount":0,"hint":3,"wind":0,NOW,"level":0,"puzzle":7,"category":4,"resource":3,"lang":"English"}""",
                """{"reason":"daily","name":"coin","amount":10,"hint":0,"wind":0,NOW,"level":2,"puzzle":3,"category":0,"resource":50,"lang":"English"}""",
                """{"reason":"gift","name":"hint","amount":7,"hint":0,"wind":0,NOW,"level":7,"puzzle":0,"category":0,"resource":7,"lang":"English"}""",
            ],
            DataKit.Queue.Select(line => line.Replace("\"timestamp\":\"2031-03-10T23:00:00.0000000Z\"", "NOW"))
        );
        game.Restart();
        // The coins go from 300 to 50 with the theme, and the remove call then sets them to its
        // amount, 7, although its line is named hint. The hints keep the 3 of the spin.
        Assert.Equal((7, 3, 2), (User.coins, User.user_hints, User.user_winds));
    }

    [Fact]
    public void A_booster_takes_from_its_stock_before_it_takes_coins()
    {
        using var game = TestGame.Start(coins: 150, prepare: _ => Preferences.SetInt("user_hints", 1));

        // The first call uses up the one hint and leaves the 150 coins. The second finds no hint
        // and takes 100 coins. The third asks for 100 of the remaining 50 and changes nothing.
        User.RemoveBundleData("hint", 100);
        Assert.Equal((150, 0), (User.coins, User.user_hints));
        User.RemoveBundleData("hint", 100);
        User.RemoveBundleData("coin", 100);
        game.Restart();

        Assert.Equal((50, 0), (User.coins, User.user_hints));
        Assert.Empty(DataKit.Queue);
    }
}
