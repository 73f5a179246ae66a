namespace Lumbrae.Game.Shell;

// PLACEHOLDER
public sealed class ParticlesManager : Component
{
    public static ParticlesManager instance = new();
    public Node particles = new();

    public void PlayParticle(int number) { }

    public void HideParticles() { }
}
