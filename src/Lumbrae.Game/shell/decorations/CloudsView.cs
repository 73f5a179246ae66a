/*
 * Builds the sky from an entry marker, a goal marker and a CloudCircle that spawns clouds at the
 * first. The CloudMove on each cloud carries it to the second.
 */
namespace Lumbrae.Game.Shell;

public static class CloudsView
{
    private static readonly Vector2 CloudSize = new(280, 140);

    /// <summary>A clear sky in which clouds come in high on the left and leave on the right.</summary>
    public static Node Build()
    {
        // Half a cloud's width, 140, outside the edge; the goal mirrors this on the right.
        var entry = new Node("Cloud entry").At(Anchor.TopLeft, -CloudSize.X / 2, -270);
        var goal = new Node("Cloud goal").At(Anchor.TopRight, CloudSize.X / 2, -340);
        // CloudMove compares this name at the goal: this cloud is only hidden, so CloudCircle can
        // show it again, while others are destroyed.
        var mainCloud = Cloud().Named(CloudMove.MainCloudName);
        var clouds = new CloudCircle
        {
            cloudImages = [Icons.Get("cloud0"), Icons.Get("cloud1"), Icons.Get("cloud2")],
            spawnPoints = [entry],
            cloudPrefab = Cloud,
            goal = goal,
            mainCloud = mainCloud.Node,
        };
        // The markers stay outside the CloudCircle, which counts its children against its limit of
        // three.
        return Ui.Layer("Sky", entry, goal, clouds.At(Anchor.Top, 130, -700).Holding(mainCloud));
    }

    private static Image Cloud() =>
        new Image
        {
            Sprite = Icons.Get("cloud0"),
            Color = Color.White.WithAlpha(0.4f),
            Glides = true,
        }
            .Named("Cloud")
            .Sized(CloudSize.X, CloudSize.Y)
            .With(new CloudMove());
}
