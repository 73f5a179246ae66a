/*
 * Carries a single public integer, reward_amount, and has no behaviour.
 */
namespace Lumbrae.Game.Data;

// PLACEHOLDER
public sealed class DailyPuzzleDayJSON
{
    public int reward_amount;
}
