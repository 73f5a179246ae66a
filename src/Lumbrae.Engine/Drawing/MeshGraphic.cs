using SkiaSharp;

namespace Lumbrae.Engine;

/// <param name="Uv">The point of the texture, from (0, 0) at its lower left to (1, 1).</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv);

/// <summary>Textured triangles in a node's coordinates.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];
    public List<(int A, int B, int C)> Triangles { get; } = [];
}

/// <summary>A graphic that builds its own triangles, again whenever its rectangle or texture changes.</summary>
public abstract class MeshGraphic : Graphic
{
    private (Rect Rect, Sprite? Texture)? builtFor;
    private Mesh mesh = new();
    private SKVertices? vertices;
    private Tint tint;

    /// <summary>Null draws the plain colour.</summary>
    public abstract Sprite? Texture { get; }

    public Mesh Mesh
    {
        get
        {
            if (builtFor == (Node.Rect, Texture))
                return mesh;
            builtFor = (Node.Rect, Texture);
            var built = new Mesh();
            BuildMesh(built);
            vertices?.Dispose();
            (mesh, vertices) = (built, null);
            return mesh;
        }
    }

    protected abstract void BuildMesh(Mesh target);

    /// <summary>Call when something that <see cref="BuildMesh"/> reads has changed.</summary>
    protected void InvalidateMesh()
    {
        builtFor = null;
        MarkChanged();
    }

    internal override Rect Extent(Rect rect)
    {
        foreach (var vertex in Mesh.Vertices)
            rect = rect.Union(new(vertex.Position, Vector2.Zero));
        return rect;
    }

    internal override void Draw(Painter painter)
    {
        if (Mesh.Triangles.Count == 0)
            return;
        vertices ??= SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Position.X, -vertex.Position.Y))],
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Uv.X, 1 - vertex.Uv.Y))],
            null,
            [.. mesh.Triangles.SelectMany(corners => new[] { (ushort)corners.A, (ushort)corners.B, (ushort)corners.C })]
        );

        using var shader = Texture is null ? null : Shade(Texture, painter);
        var paint = shader is null ? painter.Fill(Color) : tint.Paint(painter, Color);
        paint.Shader = shader;
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    // Triangles are not antialiased, so the texture is made as tall as the node and its own edges do that job.
    private static SKShader Shade(Sprite texture, Painter painter)
    {
        var image = RasterCache.Get(texture, texture.Size * (painter.Rect.Height * painter.Density / texture.Size.Y));
        return image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            Painter.Smooth,
            SKMatrix.CreateScale(1f / image.Width, 1f / image.Height)
        );
    }
}
