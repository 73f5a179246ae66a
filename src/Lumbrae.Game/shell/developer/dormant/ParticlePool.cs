namespace Lumbrae.Game.Shell;

/// <summary>Hands out the instances of ten effects in rotation. An effect's type is its place among the lists below.</summary>
public sealed class ParticlePool
{
    private const int LowCount = 10;
    private const int HighCount = 2;

    // These two effects are not pooled: their lists keep one empty slot.
    public static Func<ParticleEmitter>? outGrav;
    public static Func<ParticleEmitter>? outSnow;

    public readonly List<ParticleEmitter?> particleLow;
    public readonly List<ParticleEmitter?> particleHigh;
    public readonly List<ParticleEmitter?> particleGrav = [null];
    public readonly List<ParticleEmitter?> particleLowStar;
    public readonly List<ParticleEmitter?> particleHighStar;
    public readonly List<ParticleEmitter?> particleLowHeart;
    public readonly List<ParticleEmitter?> particleHighHeart;
    public readonly List<ParticleEmitter?> particleLowPumpkin;
    public readonly List<ParticleEmitter?> particleHighPumpkin;
    public readonly List<ParticleEmitter?> particleSnow = [null];

    private readonly List<ParticleEmitter?>[] byType;

    public ParticlePool(Node holder, IReadOnlyList<Func<ParticleEmitter>> effects)
    {
        // Turning about the x axis is, in the plane, a mirroring at 180 degrees; otherwise it faces the player.
        List<ParticleEmitter?> Fill(int type, int count, bool upsideDown = false) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        var effect = holder.Add(effects[type]().At(0, 0));
                        effect.Node.Scale *= new Vector2(1, upsideDown ? -1 : 1);
                        return effect;
                    }),
            ];

        (outGrav, outSnow) = (effects[2], effects[9]);
        byType =
        [
            particleLow = Fill(0, LowCount, upsideDown: true),
            particleHigh = Fill(1, HighCount, upsideDown: true),
            particleGrav,
            particleLowStar = Fill(3, LowCount),
            particleHighStar = Fill(4, HighCount),
            particleLowHeart = Fill(5, LowCount),
            particleHighHeart = Fill(6, HighCount),
            particleLowPumpkin = Fill(7, LowCount),
            particleHighPumpkin = Fill(8, HighCount),
            particleSnow,
        ];
    }

    public static void Init<T>(out T assignTo, T value) => assignTo = value;

    public ParticleEmitter? GetParticle(int particleType)
    {
        var effect = byType.ElementAtOrDefault(particleType)?[0];
        ShiftUp(particleType);
        return effect;
    }

    /// <summary>Moves the first instance of a type to the end.</summary>
    public void ShiftUp(int particleType)
    {
        if (byType.ElementAtOrDefault(particleType) is not [var first, ..] effects)
            return;
        effects.RemoveAt(0);
        effects.Add(first);
    }
}
