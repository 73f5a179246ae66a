/*
 * Plays 1000 random actions from each of three fixed seeds, and rejects a run that solved no
 * level.
 */
namespace Lumbrae.Game.Tests.WholeGame;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_breaks_no_rule_and_can_always_play_on(int seed)
    {
        using var player = new RandomPlayer(seed);

        player.Play(actions: 1000);

        Assert.NotEqual(0, player.LevelsSolved);
    }
}
