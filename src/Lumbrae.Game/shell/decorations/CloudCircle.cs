namespace Lumbrae.Game.Shell;

/// <summary>Keeps a few clouds drifting across the sky. Its children are the clouds and nothing else.</summary>
public sealed class CloudCircle : Component
{
    private const int MostClouds = 3;
    private const float SpawnInterval = 3;

    public static CloudCircle instance = null!;

    public Sprite[] cloudImages = [];
    public Node[] spawnPoints = [];
    public Func<Image> cloudPrefab = null!;
    public Node goal = null!;

    /// <summary>The cloud that is already in the sky when the screen opens.</summary>
    public Node mainCloud = null!;

    public void SpawnClouds()
    {
        if (Node.Children.Count == MostClouds)
            return;
        var cloud = Node.Add(cloudPrefab());
        cloud.Node.ScreenPosition = spawnPoints[0].ScreenPosition;
        cloud.ScaleTo(1, 0.01f);
        cloud.Sprite = cloudImages[SharedRandom.Looks.Next(cloudImages.Length)];
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        mainCloud.Active = true;
        mainCloud.LocalPosition = new(0, 390);
        CallEvery(SpawnInterval, SpawnClouds);
    }

    protected override void OnDisable() => CancelCalls();
}
