/*
 * Plays levels to their end and checks what the level-complete screen counts, shows and leads to.
 * Level numbers in the code start at zero while captions start at one, so level 49 is shown as
 * LEVEL 50 and opens chapter 5 when it is done. Points live in the preference levelCompletePoint,
 * which two of the tests seed before the game starts and read back through StoredPoints.
 */
namespace Lumbrae.Game.Tests.LevelComplete;

public class LevelCompleteTests
{
    private static GameManager Manager => GameManager.instance;
    private static LevelCompleteScene Screen => LevelCompleteScene.instance;
    private static int StoredPoints => Preferences.GetInt("levelCompletePoint");

    [Fact]
    public void A_chapters_last_level_counts_its_points_fills_the_bar_and_starts_the_next_chapter()
    {
        using var game = TestGame.Start(level: 49, prepare: _ => Preferences.SetInt("levelCompletePoint", 100));
        game.Play().SolveBoard().Advance(0.6f);
        Assert.All(Manager.animeGameEnd.Node.GetAll<ParticleEmitter>(), emitter => Assert.True(emitter.IsPlaying));
        // Each word is worth one more point than the one before it, and the sum is stored with the level.
        var words = Screen.wordCount + Screen.extraWordCount;
        // For four words this gives 100, 101, 103 and 106: the first word adds nothing, and the
        // last sum equals the stored one.
        var points = Enumerable.Range(0, words).Select(word => 100 + word * (word + 1) / 2).Distinct();
        Assert.Equal(100 + words * (words - 1) / 2, StoredPoints);

        List<string> seen = [];
        // The labels change while the screen plays, so each step adds the texts not seen before.
        // The list therefore keeps the order of first appearance.
        game.AdvanceUntil(() =>
        {
            seen.AddRange(Screen.Node.GetAll<Label>().Intersect(game.Labels).Select(label => label.Text).Except(seen));
            return seen.Contains("LEVEL 51");
        });
        // Only texts with a digit are compared, which leaves out plain captions.
        Assert.Equal(
            [.. points.Select(point => $"{point}"), "CHAPTER 5", "10/10", "LEVEL 50", "LEVEL 51"],
            seen.Where(text => text.Any(char.IsDigit))
        );
        Assert.Equal((1, 100 + words * (words - 1) / 2), (Screen.bar.FillAmount, StoredPoints));
        Assert.False(Manager.animeGameEnd.Node.Active);

        // Escape comes right after the tap and must not take the player off the board that is
        // opening.
        game.Tap("NextLevel").Press(Key.Escape).Advance(2);
        Assert.Equal((5, 0, 50), (Manager.selectedCategory, Manager.selectedLevel, Manager.selectedCategoryID));
        Assert.True(game.Board.IsOpen && game.CanTap("Back"));
    }

    /// <summary>
    /// Category 10, Puzzle 10 is level 99, so its successor is 100, the first one in country 2. In
    /// each row the frontier lies beyond the replayed level and must stay there, as must the 70
    /// points.
    /// </summary>
    [Theory]
    [InlineData(250, "Category 1", "Puzzle 4", 4, 1)]
    [InlineData(250, "Category 10", "Puzzle 10", 100, 2)]
    [InlineData(200, "Category 20", "Puzzle 10", 200, 3)]
    public void A_replay_earns_nothing_and_its_successor_has_its_own_sections_width(
        int frontier,
        string category,
        string puzzle,
        int next,
        int country
    )
    {
        using var game = TestGame.Start(level: frontier, prepare: _ => Preferences.SetInt("levelCompletePoint", 70));

        game.Tap("Map").Tap(category).Tap(puzzle).SolveBoard().AdvanceUntil(() => game.Sees("70"));
        game.Advance(5);

        Assert.Equal((next, country), (Manager.selectedCategoryID, game.Board.boardCountryNo));
        Assert.Equal((frontier, 3, 70), (game.Frontier, Progress.Country, StoredPoints));
    }

    [Fact]
    public void The_last_chapter_runs_on_to_a_button_that_leads_to_the_menu()
    {
        using var game = TestGame.Start(level: 1198);

        // Level 1199 is the last one. It follows 1198 without a tap, and solving it moves the
        // frontier to 1200, for which there is no board.
        game.Play().SolveBoard().AdvanceUntil(() => Manager.selectedCategoryID == 1199);
        game.SolveBoard().Advance(15);
        Assert.True(game.Sees("10/10"));

        game.TapKey("BACKTOMAINMENU");
        Assert.Equal((Header.MenuState.Main, 1200), (game.State, game.Frontier));
        Assert.True(game.CanTap("Map") && game.CanTap("Menu"));
    }
}
