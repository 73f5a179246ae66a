namespace Lumbrae.Game.Shell;

/// <summary>Repeats the splash picture over the game scene and fades it away, so that the change of scene is not seen.</summary>
public sealed class SplashScreenFadeOut : Component
{
    public Label loadingText = null!;
    public float fadeOutTime = 1.5f;

    public IEnumerator<Wait> FadeOut()
    {
        yield return Wait.Seconds(1);
        // What can be seen can be pressed.
        Node.BlocksPointer = false;
        Node.FadeTo(0, fadeOutTime).Then(HideSplash);
    }

    public void HideSplash() => Node.Active = false;

    protected override void OnStart()
    {
        loadingText.Text = Localization.GetText("LOADING").ToUpper(Localization.Culture);
        StartRoutine(FadeOut());
    }
}
