namespace Lumbrae.Game.Shell;

/// <summary>Gives a node a sound source of its own.</summary>
public sealed class AudioSourceScript : Component
{
    public SoundSource source = null!;

    protected override void OnStart() => source = new();
}
