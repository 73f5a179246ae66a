namespace Lumbrae.Engine;

/// <summary>A named recipe for a tree.</summary>
public sealed record Scene(string Name, Func<Node> Build)
{
    /// <summary>The pictures that an asynchronous load reads ahead, so that the first frames need not.</summary>
    public Func<IReadOnlyList<Sprite>> Sprites { get; init; } = () => [];

    /// <summary>The sounds that it reads ahead likewise.</summary>
    public IReadOnlyList<SoundClip> Sounds { get; init; } = [];
}

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    private volatile float progress;

    internal SceneLoad(Scene scene)
    {
        Scene = scene;
        var sprites = scene.Sprites();
        Reading = Task.Run(() =>
        {
            for (var i = 0; i < sprites.Count; i++)
            {
                sprites[i].Read();
                progress = (i + 1f) / (sprites.Count + 1);
            }
            foreach (var sound in scene.Sounds)
                sound.Read();
        });
    }

    /// <summary>From 0, to 1 when the scene is showing.</summary>
    public float Progress
    {
        get => progress;
        internal set => progress = value;
    }

    internal Scene Scene { get; }
    internal Task Reading { get; }
}

internal sealed class SceneLoader
{
    private SceneLoad? load;

    public int Running => load is { Reading.IsCompleted: false } ? 1 : 0;

    public SceneLoad Start(Scene scene) => load = new SceneLoad(scene);

    public void Update()
    {
        if (load is not { Reading.IsCompleted: true } finished)
            return;
        load = null;
        if (finished.Reading.Exception is { } fault)
            App.Current.Host.Report(fault);
        App.Guard(finished.Scene, App.Current.Stage.Show);
        finished.Progress = 1;
    }
}
