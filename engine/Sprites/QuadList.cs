using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>What a quad's positions mean, and what may hide it.</summary>
public enum QuadSpace { World, WorldOnTop, Screen }

/// <summary>A quad's corner. Its colour has straight alpha; greyness runs from 0 to 1.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Greyness);

/// <summary>Neighbouring quads that one call can draw. The clip is in screen pixels.</summary>
public readonly record struct QuadBatch(Texture Texture, QuadSpace Space, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>All the sprites, text and UI of a frame, back to front: four vertices to a quad, in order around it.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, QuadSpace space, Rect clip, params ReadOnlySpan<QuadVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Space == space && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(texture, space, clip, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }
}
