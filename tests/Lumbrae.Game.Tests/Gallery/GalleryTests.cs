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

        Assert.True(tour.Flaws.Count == 0, string.Join('\n', tour.Flaws));
    }
}
