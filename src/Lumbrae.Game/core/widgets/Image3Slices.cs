namespace Lumbrae.Game.Core;

/// <summary>A square sprite drawn as two caps and a stretched middle, so that a line of any length keeps its ends.</summary>
public sealed class Image3Slices : MeshGraphic
{
    /// <summary>Its left and right borders are the caps.</summary>
    public Sprite? sprite
    {
        get;
        set
        {
            field = value;
            InvalidateMesh();
        }
    }

    public override Sprite? Texture => sprite;

    protected override void BuildMesh(Mesh target)
    {
        if (sprite is null)
            throw new InvalidOperationException("No sprite");
        if (sprite.Border == default)
            throw new InvalidOperationException("No sprite border");

        var rect = Node.Rect;
        var (left, right) = (sprite.Border.Left / sprite.Size.Y, sprite.Border.Right / sprite.Size.Y);
        AddEdge(rect.Min.X, 0);
        AddEdge(rect.Min.X + left * rect.Height, left);
        AddEdge(rect.Max.X - right * rect.Height, 1 - right);
        AddEdge(rect.Max.X, 1);
        for (var first = 0; first + 2 < target.Vertices.Count; first++)
            target.Triangles.Add((first, first + 1, first + 2));

        void AddEdge(float x, float u)
        {
            target.Vertices.Add(new(new(x, rect.Max.Y), new(u, 1)));
            target.Vertices.Add(new(new(x, rect.Min.Y), new(u, 0)));
        }
    }
}
