using System.Runtime.InteropServices;

namespace Lumbrae.Engine;

/// <summary>Compares a display list with the one in the window, and collects the screen areas that differ.</summary>
internal sealed class DamageTracker
{
    public const int MostAreas = 8;

    private readonly List<Rect> areas = [];
    private readonly List<Graphic> shown = [];
    private long pass = 1;

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Compare(ReadOnlySpan<DrawItem> items, BackdropBlur? blur, DrawItem blurItem)
    {
        pass++;
        foreach (ref readonly var item in items)
        {
            var graphic = item.Graphic;
            var wasShown = graphic.ShownInPass == pass - 1;
            graphic.ShownInPass = pass;
            if (wasShown && graphic.Shown == item)
                continue;
            if (wasShown)
                Changed(graphic.Shown);
            Changed(graphic.Shown = item);
        }
        foreach (var graphic in shown)
        {
            if (graphic.ShownInPass != pass)
                Changed(graphic.Shown);
        }
        shown.Clear();
        foreach (ref readonly var item in items)
            shown.Add(item.Graphic);

        void Changed(in DrawItem item)
        {
            var isBehindBlur = blur is not null && item.Order < blurItem.Order;
            if (isBehindBlur)
                blur!.IsStale = true;
            if (!isBehindBlur || !blur!.IsOpaque)
                Add(item.Bounds);
        }
    }

    /// <summary>Overlapping areas merge, since each area is drawn on its own.</summary>
    public void Add(Rect area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && !areas[i].Overlaps(area))
                continue;
            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }
}
