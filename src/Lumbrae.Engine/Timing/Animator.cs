namespace Lumbrae.Engine;

/// <param name="Pose">Puts things where they are at a progress from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose);

/// <summary>Plays a view's animations by name, so that behaviour need not know what they move.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    public AnimationClip? Playing { get; private set; }

    public void Play(string name)
    {
        var clip = Playing = clips.First(candidate => candidate.Name == name);
        clip.Pose(0);
        this.Animate(0, 1, clip.Length, clip.Pose, Ease.Linear, nameof(Animator)).Then(() => Playing = null);
    }
}
