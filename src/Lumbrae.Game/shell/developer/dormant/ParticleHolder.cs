namespace Lumbrae.Game.Shell;

/// <summary>Plays pooled particle effects at points of the screen.</summary>
public sealed class ParticleHolder : Component
{
    public static ParticleHolder instance = null!;

    /// <summary>The ten templates, in the order of <see cref="ParticlePool"/>'s types.</summary>
    public List<Func<ParticleEmitter>> effects = [];
    public ParticlePool particlePool = null!;

    public void PlayParticle(int particleType, Vector2 particlePos)
    {
        if (particlePool.GetParticle(particleType) is not { } effect)
            return;
        if (effect.IsPlaying)
            effect.Stop();
        effect.Node.ScreenPosition = particlePos;
        effect.Play();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => particlePool = new ParticlePool(Node, effects);
}
