namespace Lumbrae.Engine;

/// <summary>A channel that can be muted as one. Its sounds overlap, so that a new one never cuts an old one off.</summary>
public sealed class SoundSource
{
    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>The volume that <see cref="Play"/> starts a sound at.</summary>
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>Muted sounds play on, unheard.</summary>
    public bool Muted { get; set; }

    public void Play(float delaySeconds = 0)
    {
        if (Clip is not null)
            App.Current.Mixer.Play(this, Clip, delaySeconds);
    }

    public void Stop() => App.Current.Mixer.Stop(this);
}
