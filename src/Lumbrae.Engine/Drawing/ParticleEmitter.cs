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

    // A call's sprites, as Skia draws many: the raster's rectangle, where each goes, and its colour. Entries past those
    // drawn are left clear and shrunk to nothing, so that the arrays outlast a frame.
    private SKRect[] sprites = [];
    private SKRotationScaleMatrix[] places = [];
    private SKColor[] shades = [];
    private (int, Matrix3x2) windowAreasFor;

    // The share of the picture that drawing it can change, in every raster of it drawn so far: a capture of the screen
    // draws one of another size between frames. And the last raster's height over its width, which the particles keep.
    private (SKImage? Raster, Rect Share, float Aspect) reach;

    // Each particle's screen area within that share, as last handed to the window, and after which move.
    private readonly List<Rect> exactAreas = [];
    private int exactAreasFor = -1;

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

    /// <summary>Whether <see cref="ShownAreas"/> need no margin; see <see cref="AddAreas"/>.</summary>
    internal bool ShownAreasAreExact { get; set; }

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

    /// <summary>
    /// Adds the screen area of each particle as <see cref="Draw"/> would draw it now. True when the areas hold every
    /// pixel that the particles can change, so that they need no margin for smoothed edges.
    /// </summary>
    internal bool AddAreas(in DrawItem item, List<Rect> areas)
    {
        var toScreen = Matrix3x2.CreateScale(1, -1) * item.ToScreen;
        var isExact = Sprite is not null && reach.Raster is not null;
        exactAreas.Clear();
        exactAreasFor = isExact ? moves : -1;
        foreach (var particle in particles)
        {
            // A unit's margin, for a slip that lies flat.
            var area = isExact ? AreaOf(particle, toScreen, reach) : AreaOf(particle, toScreen).Grow(1);
            area = area.Intersect(item.Clip);
            if (isExact)
                exactAreas.Add(area);
            if (!area.IsEmpty)
                areas.Add(area);
        }
        return isExact;
    }

    internal override void Draw(Painter painter)
    {
        // A whole number of texels across, so that the raster keeps the particle's shape as nearly as it can.
        var width = MathF.Max(1, MathF.Round(Size.Max * painter.Density));
        var image = Sprite is null ? null : RasterCache.Get(Sprite, new Vector2(width, width * Aspect));
        if (image is not null && image != reach.Raster)
        {
            var share = ReachOf(image);
            reach = (image, reach.Raster is null ? share : reach.Share.Union(share), (float)image.Height / image.Width);
        }
        if (image is not null)
            SuitSprites(image);
        // Hidden as the window's tiles were found to be hidden, so that nothing is drawn outside them.
        var isExact = exactAreasFor == moves;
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
        var count = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var area = windowAreas[i].Grow(2);
            var pixels = isExact ? Painter.ToPixels(exactAreas[i], painter.Viewport, isExact: true) : PixelsOf(area);
            if (!area.Overlaps(within) || pixels.IsEmpty || painter.Hides?.Invoke(pixels) == true)
                continue;
            var particle = particles[i];
            var color = Colors[particle.Color];
            color = color.WithAlpha(color.A * Color.A * MathF.Min(1, (Lifetime - particle.Age) / FadeSeconds));
            if (image is not null)
            {
                // The raster is as wide as the particle, and keeps its shape.
                places[count] = SKRotationScaleMatrix.Create(
                    particle.Size / image.Width,
                    float.DegreesToRadians(-particle.Angle),
                    particle.Position.X,
                    -particle.Position.Y,
                    image.Width / 2f,
                    image.Height / 2f
                );
                shades[count++] = color.ToSkia(painter.Alpha);
                continue;
            }
            var (x, y) = (particle.Size / 2, particle.Size * Aspect / 2);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(-particle.Angle);
            painter.Canvas.DrawRect(
                SKRect.Create(-x, 0, 2 * x, 2 * y * MathF.Cos(particle.Phase + 9 * particle.Age)),
                painter.Fill(color)
            );
            painter.Canvas.Restore();
        }
        if (count > 0)
            DrawSprites(painter, image!, count);
    }

    /// <summary>Makes room for a sprite for each particle, before they are gathered.</summary>
    private void SuitSprites(SKImage image)
    {
        var whole = SKRect.Create(image.Width, image.Height);
        if (sprites.Length < particles.Count)
        {
            // A little to spare, since Skia draws every entry: the number of particles soon stops rising.
            var length = particles.Count + 16;
            (sprites, places, shades) = (new SKRect[length], new SKRotationScaleMatrix[length], new SKColor[length]);
        }
        if (sprites[0] != whole)
            Array.Fill(sprites, whole);
    }

    private void DrawSprites(Painter painter, SKImage image, int count)
    {
        // Shrunk to nothing and clear: Skia takes as many sprites as the arrays hold.
        places.AsSpan(count).Clear();
        shades.AsSpan(count).Clear();
        var paint = painter.Fill(Color.White);
        paint.Color = SKColors.White;
        // Smoothing the outline of a clear margin would cost more than drawing the picture.
        paint.IsAntialias = false;
        painter.Canvas.DrawAtlas(image, sprites, places, shades, SKBlendMode.Modulate, Painter.Smooth, paint);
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
        return shape.Transform(PlaceOf(particle) * matrix);
    }

    /// <summary>What a particle drawn from a picture can change: its share of the raster, drawn as wide as the particle.</summary>
    private static Rect AreaOf(in Particle particle, in Matrix3x2 matrix, (SKImage?, Rect Share, float Aspect) reach)
    {
        var (width, height, share) = (particle.Size, particle.Size * reach.Aspect, reach.Share);
        var shape = new Rect(
            width * (share.X - 0.5f),
            height * (share.Y - 0.5f),
            width * share.Width,
            height * share.Height
        );
        return shape.Transform(PlaceOf(particle) * matrix);
    }

    /// <summary>
    /// The share of a raster, drawn without smoothing its outline, in which it can change the pixels below. A pixel is
    /// drawn when its centre falls inside the raster, from the four texels around the point it falls on; where those
    /// are all clear, it stays as it was. So only centres within half a texel of what is not clear can change.
    /// </summary>
    internal static Rect ReachOf(SKImage raster)
    {
        using var pixmap = raster.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / sizeof(uint));
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        if (right < 0)
            return default;
        var from = new Vector2(MathF.Max(0, left - 0.5f) / width, MathF.Max(0, top - 0.5f) / height);
        var to = new Vector2(MathF.Min(width, right + 1.5f) / width, MathF.Min(height, bottom + 1.5f) / height);
        return Rect.Between(from, to);
    }

    private static Matrix3x2 PlaceOf(in Particle particle) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Angle))
        * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y);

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
