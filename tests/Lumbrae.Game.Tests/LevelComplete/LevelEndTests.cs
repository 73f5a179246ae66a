using System.Text.Json.Nodes;
using Lumbrae.Game.Tests.Data;

namespace Lumbrae.Game.Tests.LevelComplete;

/// <summary>A level's end pays once and counts the level, whenever and however the game ends.</summary>
public class LevelEndTests
{
    // The fifth level of a chapter, at the frontier, has a coin word.
    private const int Level = 14;
    private const int Coins = 30;

    [Theory]
    [InlineData(0.1f, true)] // In the confetti.
    [InlineData(0.1f, false)]
    [InlineData(2.2f, true)] // Just before the level-complete screen.
    [InlineData(2.5f, true)] // On it.
    [InlineData(2.5f, false)]
    [InlineData(6, true)] // On the next board.
    public void A_level_ended_by_a_kill_or_a_close_is_counted_and_paid_once(float seconds, bool killed)
    {
        using var game = TestGame.Start(coins: Coins, level: Level);
        var prize = FindAllButTheLastWord(game);

        game.Find(game.WordsLeft.Single()).Advance(seconds);
        if (killed)
            game.Kill();
        else
            game.Restart();

        Assert.Equal((Level + 1, Coins + prize, 1), (game.Frontier, game.Coins, PrizeLines()));
        game.Play().SolveBoard().Advance(3);
        Assert.Equal((Level + 2, Coins + prize, 1), (game.Frontier, game.Coins, PrizeLines()));
    }

    /// <summary>The disk fails after each of the writes that the last word makes, and the game is killed.</summary>
    [Fact]
    public void The_prize_and_the_level_reach_the_disk_together_or_not_at_all()
    {
        for (var writes = 0; ; writes++)
        {
            using var game = TestGame.Start(coins: Coins, level: Level);
            var prize = FindAllButTheLastWord(game);

            game.Host.Disk.FailAfter(writes);
            game.Find(game.WordsLeft.Single()).Advance(0.5f);
            var failed = game.Host.Disk.Failures > 0;
            game.Kill();

            var counted = game.Frontier == Level + 1;
            Assert.Equal(counted ? Coins + prize : Coins, game.Coins);
            Assert.Equal(counted ? Level + 1 : Level, game.Frontier);
            Assert.True(PrizeLines() <= (counted ? 1 : 0), $"{PrizeLines()} lines after {writes} writes");
            if (!counted)
            {
                var again = FindAllButTheLastWord(game);
                game.Find(game.WordsLeft.Single()).Advance(3);
                Assert.Equal((Level + 1, Coins + again, 1), (game.Frontier, game.Coins, PrizeLines()));
            }
            if (!failed)
                return;
        }
    }

    private static int FindAllButTheLastWord(TestGame game)
    {
        game.Play().AdvanceUntil(() => game.Board.IsOpen);
        foreach (var word in game.WordsLeft.SkipLast(1))
            game.Find(word);
        Assert.Equal((Level, Coins), (game.Frontier, game.Coins));
        return 2 * game.Board.words.Single(word => word.isCoinWord).content.Length;
    }

    private static int PrizeLines() =>
        DataKit.Queue.Count(line => (string?)JsonNode.Parse(line)!["reason"] == "extra_words");
}
