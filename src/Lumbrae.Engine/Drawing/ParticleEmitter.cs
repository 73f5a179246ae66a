using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumbrae.Engine;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>Throws particles from random points of its node's rectangle. Lengths are in units, angles in degrees.</summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadeSeconds = 0.3f;

    private readonly List<Particle> particles = [];
    private readonly Random random = new(SharedRandom.Looks.Next());
    private readonly List<Rect> windowAreas = [];
    private Tint[] tints = [];
    private (int, Matrix3x2) windowAreasFor;

    // Counts the changes to the particles, which the areas in the window follow.
    private int moves;
    private bool isEmitting;
    private float elapsed;
    private float owed;

    /// <summary>A picture with a clear margin. Null draws slips of paper.</summary>
    public Sprite? Sprite { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second, for <see cref="Duration"/> or, when it loops, until stopped.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; }
    public bool Loops { get; init; }

    /// <summary>Starts as if it had been running, as weather should.</summary>
    public bool Prewarms { get; init; }
    public float Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 20;

    /// <summary>A particle's height over its width.</summary>
    public float Aspect { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Direction { get; init; } = 90;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The speed of its swinging from side to side.</summary>
    public float Sway { get; init; }

    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>The screen areas of the particles as the window shows them; kept by <see cref="DamageTracker"/>.</summary>
    internal List<Rect> ShownAreas { get; } = [];

    /// <summary>When the window last took in the particles' new areas; see <see cref="DamageTracker.Frame"/>.</summary>
    internal long MovedInFrame { get; set; }

    internal override bool IsVisible => particles.Count > 0;

    public void Play()
    {
        if (isEmitting && Loops)
            return;
        (isEmitting, elapsed) = (true, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
        for (var time = 0f; Prewarms && time < Lifetime; time += 0.05f)
            Advance(0.05f);
    }

    /// <summary>Stops emitting, and removes the particles in flight.</summary>
    public void Stop()
    {
        isEmitting = false;
        particles.Clear();
        moves++;
        MarkChanged();
    }

    protected internal override void OnFrame()
    {
        if (IsPlaying && Clock.Delta > 0)
            Advance(Clock.Delta);
    }

    protected override void OnDisable() => Stop();

    internal override Rect Extent(Rect rect)
    {
        var (min, max) = (particles[0].Position, particles[0].Position);
        foreach (var particle in particles)
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
        return Rect.Between(min, max).Grow(Size.Max * MathF.Max(1, Aspect));
    }

    /// <summary>Adds the screen area of each particle as <see cref="Draw"/> would draw it now.</summary>
    internal void AddAreas(in DrawItem item, List<Rect> areas)
    {
        var toScreen = Matrix3x2.CreateScale(1, -1) * item.ToScreen;
        foreach (var particle in particles)
        {
            // A unit's margin, for a slip that lies flat.
            var area = AreaOf(particle, toScreen).Grow(1).Intersect(item.Clip);
            if (!area.IsEmpty)
                areas.Add(area);
        }
    }

    internal override void Draw(Painter painter)
    {
        var image = Sprite is null
            ? null
            : RasterCache.Get(Sprite, new Vector2(1, Aspect) * Size.Max * painter.Density);
        if (tints.Length != Colors.Count)
            tints = new Tint[Colors.Count];
        // Weather is drawn a few particles at a time, in the small areas that they have left and entered.
        if (windowAreasFor != (moves, painter.Matrix))
        {
            windowAreas.Clear();
            foreach (var particle in particles)
                windowAreas.Add(AreaOf(particle, painter.Matrix));
            windowAreasFor = (moves, painter.Matrix);
        }
        var clip = painter.Canvas.DeviceClipBounds;
        var within = new Rect(clip.Left, clip.Top, clip.Width, clip.Height).Grow(2);
        for (var i = 0; i < particles.Count; i++)
        {
            var area = windowAreas[i].Grow(2);
            if (!area.Overlaps(within) || painter.Hides?.Invoke(PixelsOf(area)) == true)
                continue;
            var particle = particles[i];
            var color = Colors[particle.Color];
            color = color.WithAlpha(color.A * Color.A * MathF.Min(1, (Lifetime - particle.Age) / FadeSeconds));
            var (x, y) = (particle.Size / 2, particle.Size * Aspect / 2);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Angle);
            if (image is null)
            {
                painter.Canvas.DrawRect(
                    SKRect.Create(-x, 0, 2 * x, 2 * y * MathF.Cos(particle.Phase + 9 * particle.Age)),
                    painter.Fill(color)
                );
            }
            else
            {
                var paint = tints[particle.Color].Paint(painter, color);
                // Smoothing the outline of a clear margin would cost more than drawing the picture.
                paint.IsAntialias = false;
                painter.Canvas.DrawImage(image, new SKRect(-x, -y, x, y), Painter.Smooth, paint);
            }
            painter.Canvas.Restore();
        }
    }

    /// <summary>
    /// What a particle covers, once the matrix has taken it from the node's units with y down, where it is drawn.
    /// </summary>
    private Rect AreaOf(in Particle particle, in Matrix3x2 matrix)
    {
        var (x, y) = (particle.Size / 2, particle.Size * Aspect / 2);
        // A slip hangs from its middle, and folds as it turns.
        var folded = 2 * y * MathF.Cos(particle.Phase + 9 * particle.Age);
        var shape = Sprite is null
            ? Rect.Between(new(-x, MathF.Min(0, folded)), new(x, MathF.Max(0, folded)))
            : new Rect(-x, -y, 2 * x, 2 * y);
        var place =
            Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Angle))
            * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y)
            * matrix;
        return shape.Transform(place);
    }

    private static SKRectI PixelsOf(Rect area) =>
        new(
            (int)MathF.Floor(area.X),
            (int)MathF.Floor(area.Y),
            (int)MathF.Ceiling(area.X + area.Width),
            (int)MathF.Ceiling(area.Y + area.Height)
        );

    private void Advance(float seconds)
    {
        elapsed += seconds;
        isEmitting &= Loops || elapsed <= Duration;
        for (owed += isEmitting ? Rate * seconds : 0; owed >= 1; owed--)
            Emit();

        var living = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
            particle.Position +=
                (particle.Velocity + new Vector2(Sway * MathF.Sin(particle.Phase + 2 * particle.Age), 0)) * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
        moves++;
        MarkChanged();
    }

    private void Emit()
    {
        moves++;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        particles.Add(
            new Particle
            {
                Position = Node.Rect.Min + Node.Size * new Vector2(random.NextSingle(), random.NextSingle()),
                Velocity = new Vector2(cos, sin) * Speed.Draw(random),
                Size = Size.Draw(random),
                Angle = Angle.Draw(random),
                Spin = Spin.Draw(random),
                Phase = random.NextSingle() * MathF.Tau,
                Color = random.Next(Colors.Count),
            }
        );
    }

    private struct Particle
    {
        public Vector2 Position,
            Velocity;
        public float Size,
            Angle,
            Spin,
            Phase,
            Age;
        public int Color;
    }
}
