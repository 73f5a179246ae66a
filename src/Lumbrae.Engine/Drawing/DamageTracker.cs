using System.Runtime.InteropServices;

namespace Lumbrae.Engine;

/// <summary>Where an item is kept while particles move: see <see cref="StillLayers"/>.</summary>
internal enum Layer : byte
{
    /// <summary>Nothing moves: the window alone holds the picture.</summary>
    Whole,
    Behind,
    Moving,
    InFront,
}

/// <summary>The items from the first particle emitter in sight to the last, which are drawn anew in every frame.</summary>
internal readonly record struct MovingSpan(int First, int Last)
{
    public static readonly MovingSpan None = new(-1, -1);

    public bool IsEmpty => First < 0;

    public Layer LayerOf(int index) =>
        IsEmpty ? Layer.Whole
        : index < First ? Layer.Behind
        : index > Last ? Layer.InFront
        : Layer.Moving;
}

/// <summary>
/// Compares a display list with the one in the window, and collects the screen areas that differ: in the window, and
/// in the still layers while particles move.
/// </summary>
internal sealed class DamageTracker
{
    public const int MostAreas = 8;

    private readonly List<Rect> areas = [];
    private readonly List<Rect> exact = [];
    private readonly List<Rect> front = [];
    private readonly List<Rect> behind = [];
    private readonly List<Rect> inFront = [];
    private readonly List<Graphic> shown = [];
    private long pass = 1;
    private bool movesParticles;

    /// <summary>The areas of the window to draw again.</summary>
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    /// <summary>Areas of moving particles that need no margin for smoothed edges; see <see cref="ParticleEmitter.AddAreas"/>.</summary>
    public ReadOnlySpan<Rect> ExactAreas => CollectionsMarshal.AsSpan(exact);

    /// <summary>
    /// Areas of the window to draw again while particles move, where what lies in front changed: unlike
    /// <see cref="Areas"/>, they are drawn even where it is opaque.
    /// </summary>
    public ReadOnlySpan<Rect> FrontAreas => CollectionsMarshal.AsSpan(front);

    /// <summary>The areas to draw again in the layer behind the particles, and in the one in front.</summary>
    public ReadOnlySpan<Rect> Behind => CollectionsMarshal.AsSpan(behind);
    public ReadOnlySpan<Rect> InFront => CollectionsMarshal.AsSpan(inFront);

    /// <summary>Counts the frames, so that an emitter can tell whether its particles moved in this one.</summary>
    public long Frame { get; private set; }

    /// <param name="movesParticles">Keeps every area as it comes: the still layers compose the window in tiles.</param>
    public void Clear(bool movesParticles)
    {
        areas.Clear();
        exact.Clear();
        front.Clear();
        behind.Clear();
        inFront.Clear();
        this.movesParticles = movesParticles;
        Frame++;
    }

    public void Compare(ReadOnlySpan<DrawItem> items, MovingSpan moving, BackdropBlur? blur, DrawItem blurItem)
    {
        pass++;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var (graphic, layer) = (item.Graphic, moving.LayerOf(i));
            var wasShown = graphic.ShownInPass == pass - 1;
            graphic.ShownInPass = pass;
            if (wasShown && graphic.Shown == item && graphic.ShownLayer == layer)
                continue;
            if (wasShown)
                Changed(graphic.Shown, graphic.ShownLayer, isNow: false);
            (graphic.Shown, graphic.ShownLayer) = (item, layer);
            Changed(item, layer, isNow: true);
        }
        foreach (var graphic in shown)
        {
            if (graphic.ShownInPass != pass)
                Changed(graphic.Shown, graphic.ShownLayer, isNow: false);
        }
        shown.Clear();
        foreach (ref readonly var item in items)
            shown.Add(item.Graphic);

        void Changed(in DrawItem item, Layer layer, bool isNow)
        {
            var isBehindBlur = blur is not null && item.Order < blurItem.Order;
            if (isBehindBlur)
                blur!.IsStale = true;
            if (isBehindBlur && blur!.IsOpaque)
                return;
            if (layer == Layer.Moving && item.Graphic is ParticleEmitter emitter)
            {
                MoveParticles(emitter, item, isNow);
                return;
            }
            if (layer == Layer.InFront)
            {
                AddInFront(item.Bounds);
                return;
            }
            Add(item.Bounds);
            if (layer == Layer.Behind)
                Add(behind, item.Bounds, MostAreas);
        }
    }

    /// <summary>Damages the window where the particles were, or where they are now.</summary>
    private void MoveParticles(ParticleEmitter emitter, in DrawItem item, bool isNow)
    {
        if (!isNow)
        {
            AddShown(emitter);
            emitter.ShownAreas.Clear();
            return;
        }
        emitter.ShownAreas.Clear();
        emitter.ShownAreasAreExact = emitter.AddAreas(item, emitter.ShownAreas);
        AddShown(emitter);
        emitter.MovedInFrame = Frame;
    }

    private void AddShown(ParticleEmitter emitter)
    {
        if (emitter.ShownAreasAreExact && movesParticles)
            exact.AddRange(emitter.ShownAreas);
        else
            foreach (var area in emitter.ShownAreas)
                Add(area);
    }

    /// <summary>Damages all of the window, and both layers.</summary>
    public void AddEverything(Rect screen)
    {
        AddInFront(screen);
        Add(behind, screen, MostAreas);
    }

    /// <summary>Damages the layer in front, and the window there whatever it shows.</summary>
    private void AddInFront(Rect area)
    {
        Add(inFront, area, MostAreas);
        if (movesParticles)
            front.Add(area);
        else
            Add(areas, area, MostAreas);
    }

    public void Add(Rect area)
    {
        if (movesParticles)
            areas.Add(area);
        else
            Add(areas, area, MostAreas);
    }

    /// <summary>Overlapping areas merge, since each area is drawn on its own.</summary>
    private static void Add(List<Rect> areas, Rect area, int most)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < most && !areas[i].Overlaps(area))
                continue;
            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }
}
