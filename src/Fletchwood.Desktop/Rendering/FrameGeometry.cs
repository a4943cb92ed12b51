using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Fletchwood.Desktop.Rendering;

/// <summary>
/// The frame's triangles, grouped into batches of one atlas page each. Arrays are reused from frame
/// to frame, so building a steady frame allocates nothing.
/// </summary>
internal sealed class FrameGeometry
{
    /// <summary>Short indices reach this far; a longer batch is split.</summary>
    private const int MaxBatchVertices = 65000;

    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private short[] indices = new short[6144];
    private Batch[] batches = new Batch[16];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public int BatchCount { get; private set; }

    public VertexPositionColorTexture[] Vertices => vertices;

    public short[] Indices => indices;

    public ReadOnlySpan<Batch> Batches => batches.AsSpan(0, BatchCount);

    /// <summary>The page of the batch being filled, or -1 before the first.</summary>
    public int CurrentPage => BatchCount == 0 ? -1 : batches[BatchCount - 1].Page;

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        BatchCount = 0;
    }

    /// <summary>Adds a convex polygon as a fan of triangles.</summary>
    public void AddPolygon(ReadOnlySpan<Corner> polygon, Color colour, int page)
    {
        var n = polygon.Length;
        if (n < 3)
        {
            return;
        }

        ref var batch = ref BatchFor(page, n);
        Reserve(n, (n - 2) * 3);
        var first = VertexCount - batch.VertexStart;
        for (var i = 0; i < n; i++)
        {
            var p = polygon[i];
            vertices[VertexCount++] = new VertexPositionColorTexture(new Vector3(p.Position.X, p.Position.Y, 0), colour, new Vector2(p.Uv.X, p.Uv.Y));
        }

        for (var i = 1; i < n - 1; i++)
        {
            indices[IndexCount++] = (short)first;
            indices[IndexCount++] = (short)(first + i);
            indices[IndexCount++] = (short)(first + i + 1);
        }

        batch.VertexCount += n;
        batch.IndexCount += (n - 2) * 3;
    }

    /// <summary>Multiplies the second texture coordinate of one batch's vertices.</summary>
    public void ScaleV(int batch, float factor)
    {
        var b = batches[batch];
        for (var i = b.VertexStart; i < b.VertexStart + b.VertexCount; i++)
        {
            vertices[i].TextureCoordinate.Y *= factor;
        }
    }

    private ref Batch BatchFor(int page, int corners)
    {
        if (BatchCount > 0)
        {
            ref var last = ref batches[BatchCount - 1];
            if (last.Page == page && last.VertexCount + corners <= MaxBatchVertices)
            {
                return ref last;
            }
        }

        if (BatchCount == batches.Length)
        {
            Array.Resize(ref batches, batches.Length * 2);
        }

        batches[BatchCount] = new Batch(page, VertexCount, IndexCount, 0, 0);
        return ref batches[BatchCount++];
    }

    private void Reserve(int moreVertices, int moreIndices)
    {
        if (VertexCount + moreVertices > vertices.Length)
        {
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, VertexCount + moreVertices));
        }

        if (IndexCount + moreIndices > indices.Length)
        {
            Array.Resize(ref indices, Math.Max(indices.Length * 2, IndexCount + moreIndices));
        }
    }

    /// <summary>A run of triangles drawn from one page in one call.</summary>
    public struct Batch(int page, int vertexStart, int indexStart, int vertexCount, int indexCount)
    {
        public int Page = page;
        public int VertexStart = vertexStart;
        public int IndexStart = indexStart;
        public int VertexCount = vertexCount;
        public int IndexCount = indexCount;
    }
}
