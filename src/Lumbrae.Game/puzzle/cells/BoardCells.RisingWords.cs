namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardCells
{
    private const float RiseSeconds = 1.6f;
    private const float RiseHeight = 200;
    private const float RiseMargin = 20;

    /// <summary>The texts that found words rise in; no more than these rise at once.</summary>
    public Label[] txtInnerWordFound = null!;

    /// <summary>Floats a found word up from a cell.</summary>
    public void wordScroll(string str, Color color, Node trReference)
    {
        if (Array.Find(txtInnerWordFound, text => !text.Node.Active) is not { } text)
            return;
        (text.Text, text.Color, text.Node.Active) = (str, color, true);
        text.Node.UpdateLayout();

        // A rising word is placed by its left edge, measured from the left edge of the grid.
        var p0 =
            trCells.ToLocal(trReference.ScreenRect.Center) - trCells.Rect.Min - new Vector2(text.Node.Width / 2, 0);
        var p1 = p0 + new Vector2(0, RiseHeight);
        containRect(ref p0, ref p1, text.Node.Size, RiseMargin);
        StartRoutine(Util.coruLoop(Rise, () => text.Node.Active = false, RiseSeconds));

        void Rise(float k)
        {
            text.Node.Position = Vector2.Lerp(p0, p1, Twe.opow5(k));
            text.Color = color.WithAlpha(1 - Twe.ipow5(k));
        }
    }

    /// <summary>Moves a vertical path sideways until something of that size stays inside the grid all along it.</summary>
    public void containRect(ref Vector2 p0, ref Vector2 p1, Vector2 size, float margin) =>
        p1.X = p0.X = MathF.Max(margin, MathF.Min(p0.X, trCells.Width - size.X - margin));
}
