namespace Lumbrae.Game.Shell;

/// <summary>The confetti over a solved board. It is inactive between level ends.</summary>
public sealed class AnimeGameEnd : Component
{
    /// <summary>Plays as soon as the object is activated.</summary>
    public ParticleEmitter[] batch0 = [];
    public ParticleEmitter[] batch1 = [];

    private float durTotal = -1;

    /// <returns>The seconds until the last slip is gone.</returns>
    public float launch()
    {
        Node.Active = true;
        CallLater(0, () => Play(batch1));
        if (durTotal < 0)
            durTotal = MathF.Max(Length(batch0, delay: 0), Length(batch1, delay: 0.3f));
        return durTotal;
    }

    /// <summary>An emitter stops when it is deactivated.</summary>
    public void stopAllConfetti() => CallLater(0.1f, () => Node.Active = false);

    protected override void OnEnable() => Play(batch0);

    private static void Play(ParticleEmitter[] batch) => Array.ForEach(batch, emitter => emitter.Play());

    private static float Length(ParticleEmitter[] batch, float delay) =>
        batch.Select(emitter => emitter.Duration + delay + emitter.Lifetime).DefaultIfEmpty().Max();
}
