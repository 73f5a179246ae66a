namespace Lumbrae.Game.Shell;

/// <summary>The weather of the pro places.</summary>
public sealed class ParticlesManager : Component
{
    public static ParticlesManager instance = null!;

    public Node particles = null!;
    public ParticleEmitter snowParticle = null!;
    public ParticleEmitter rainParticle = null!;
    public ParticleEmitter leafParticle = null!;

    /// <summary>The weather that was played last.</summary>
    public ParticleEmitter? activeParticle;

    /// <summary>0 is snow, 1 rain and 2 leaves; any other number clears the sky.</summary>
    public void PlayParticle(int number)
    {
        ParticleEmitter[] weathers = [snowParticle, rainParticle, leafParticle];
        for (var i = 0; i < weathers.Length; i++)
        {
            // An emitter stops when it is deactivated.
            weathers[i].Node.Active = i == number;
            if (i == number)
                (activeParticle = weathers[i]).Play();
        }
    }

    public void HideParticles() => PlayParticle(-1);

    /// <summary>Plays the chosen place's weather; a free place has none.</summary>
    public void PlaySelected() => PlayParticle(Backgrounds.SelectionIsPro ? Backgrounds.SelectedIndex : -1);

    /// <summary>Brings the weather forward to a sort order. Null puts it back behind the menus.</summary>
    public void Lift(int? order) => particles.SortOrder = order;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => PlaySelected();
}
