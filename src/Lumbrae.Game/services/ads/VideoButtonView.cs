namespace Lumbrae.Game.Services;

public static class VideoButtonView
{
    /// <summary>A pill that takes any size it is given.</summary>
    public static Node Build()
    {
        // The server sends no list of videos, so the button keeps what it starts with: an offer that never runs out.
        var script = new VideoButtonScript { videoCount = 1 };
        script.badge = Ui.Badge(out script.videoCountText).Node;
        script.videoCountText.Text = "!";
        script.mask = new Box
        {
            Color = Palette.Disabled,
            Radius = Box.Round,
            FillMethod = FillMethod.Radial,
            Enabled = false,
        };

        return Ui.Pill(
                Palette.Orange,
                script.OnVideoButtonClicked,
                script.mask.Fill(),
                Ui.Icon("video", 84).At(Anchor.Left, 90),
                Ui.Caption("REWARDED_VIDEO", 52).Lit().Fill(left: 150, right: 150),
                Ui.Icon("coins", 92).At(Anchor.Right, -90),
                script.badge
            )
            .With(script)
            .Named("Video")
            .Sized(760, 140)
            .Node;
    }
}
