namespace Lumbrae.Game.Shell;

/// <summary>Walks from the main menu to the board, the wheel and back, and saves a numbered picture of each.</summary>
public sealed class OrvaneScreenCapture : Component
{
    private const string CountKey = "SSCount";
    private const float SecondsPerStep = 1.2f;

    public static OrvaneScreenCapture instance = null!;

    /// <summary>The number of the current set of pictures.</summary>
    public int ssCount;

    private Routine? walk;

    /// <summary>Starts the walk, unless one is under way.</summary>
    public void Begin()
    {
        if (walk is not { IsRunning: true })
            walk = StartRoutine(ScreenShot());
    }

    public IEnumerator<Wait> ScreenShot()
    {
        Preferences.SetInt(CountKey, ++ssCount);
        Action[] steps =
        [
            CaptureState,
            GameManager.instance.OnPlayButtonClicked,
            CaptureState,
            SpinWheel.instance.ShowWheel,
            () => Capture("SpinWheel"),
            SpinWheel.instance.HideWheel,
            Header.instance.BackButtonClicked,
            MessageDialog.instance.Confirmed,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Seconds(SecondsPerStep);
        }
        CaptureState();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => ssCount = Preferences.GetInt(CountKey);

    private void CaptureState() => Capture(Header.instance.menuState.ToString());

    private void Capture(string name)
    {
        var file = FormattableString.Invariant($"screenshots/{name}{ssCount}.png");
        if (DataFiles.Attempt(() => FileStore.Data.Write(file, Screen.CapturePng(belowOrder: Layers.Developer))))
            Log.Info($"Saved {FileStore.Data.PathOf(file)}");
    }
}
