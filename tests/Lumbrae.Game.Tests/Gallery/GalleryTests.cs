/*
 * Walks the game once for each language and once on a tablet, and fails if the walk collected any
 * flaw; a second test feeds the inspector known bad texts to prove that it notices them.
 */
namespace Lumbrae.Game.Tests.Gallery;

public class GalleryTests
{
    public static TheoryData<string> Editions => [.. LanguageCodes.All, Tour.Tablet];

    /// <summary>Leaves its pictures in artifacts/screens/gallery, a folder for each edition.</summary>
    [Theory, MemberData(nameof(Editions))]
    public void Every_screen_can_be_read_and_pressed(string edition)
    {
        using var tour = new Tour(edition);

        tour.Walk();

        // Joins the flaws into the message, so that one run reports them together.
        Assert.True(tour.Flaws.Count == 0, string.Join('\n', tour.Flaws));
    }

    [Theory]
    [InlineData("語", "has no glyph for U+8A9E")]
    [InlineData("RATE_TEXT", "is a raw key")]
    [InlineData("DAY [0]", "shows a placeholder or a tag")]
    [InlineData("\uFE8F\u0628", "is not shaped")]
    [InlineData("Far too long a text to fit in this small box", "overflows its box")]
    public void The_inspector_finds_a_flawed_text(string text, string flaw)
    {
        using var game = TestGame.Start();

        GameManager.instance.mainMenu.Add(Ui.Text(text).Sized(400, 80));

        // Matches the whole entry, quoted text included, so a flaw of another label cannot satisfy
        // it.
        Assert.Contains($"\"{text}\" {flaw}", Inspector.FlawsOf(game));
    }
}
