using System.Text.Json.Nodes;

namespace Lumbrae.Testing;

public sealed partial class TestGame
{
    public bool SeesBanner => SeesKey("AD_SPACE");
    public bool SeesInterstitial => SeesKey("AD_TITLE");

    /// <summary>The analytics events so far, each as its service, its name and its parameters.</summary>
    public IEnumerable<string> AnalyticsEvents =>
        from line in FileStore.Data.Exists(AnalyticsFile.FileName)
            ? File.ReadAllLines(FileStore.Data.PathOf(AnalyticsFile.FileName))
            : []
        let entry = JsonNode.Parse(line)!
        select $"{entry["service"]} {entry["name"]} {entry["parameters"]!.ToJsonString()}";

    /// <summary>Sits through the video that is showing, and closes it.</summary>
    public TestGame FinishVideo()
    {
        Advance(5);
        return TapKey("CONTINUE");
    }

    /// <summary>Minimises the game for a while, and restores it.</summary>
    public void StayAway(double seconds)
    {
        App.Pause();
        Step(seconds: seconds);
        App.Resume();
    }
}
