/*
 * Holds one mesh in a vertex array with its own vertex and index buffers, and draws runs of its
 * indices for many instances at once. The constructor records the whole input layout, so Draw need
 * only bind the vertex array. The rows for each instance come from a buffer that the caller passes
 * in and must fill before Draw; Dispose leaves that buffer alone.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>A mesh on the graphics card, wired to the inputs of surface.vert.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const uint FirstInstanceInput = 6;

    private readonly GL gl;
    private readonly uint vertexArray, vertices, indices;
    private readonly DrawElementsType indexType;
    private readonly int indexSize;

    public MeshBuffers(GL gl, MeshData data, uint instanceBuffer)
    {
        this.gl = gl;
        (vertexArray, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        // The vertex array records this binding, so it must be bound first. SendIndices then fills
        // whichever index buffer is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        (indexType, indexSize) = SendIndices(data);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);

        // The vertices are sent as they lie in memory: position, normal, Uv, colour, finish and the two bones' numbers.
        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        // The normal is packed into four bytes, which is why Uv starts at 16 rather than 24. GL
        // demands four components for this format.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Int2101010Rev, true, stride, 12);
        gl.VertexAttribPointer(2, 2, VertexAttribPointerType.Float, false, stride, 16);
        gl.VertexAttribPointer(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 24);
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, true, stride, 28);
        gl.VertexAttribIPointer(5, 2, VertexAttribIType.UnsignedByte, stride, 32);
        for (uint input = 0; input < FirstInstanceInput; input++)
            gl.EnableVertexAttribArray(input);

        // Each pointer call remembers the buffer bound at that moment, so the instance buffer is
        // bound only after the vertex inputs are set.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // A matrix or other wide field takes one input for each four floats: an instance of 64
        // bytes would fill inputs 6 to 9.
        for (int row = 0; row < Unsafe.SizeOf<DrawInstance>() / sizeof(Vector4); row++)
        {
            uint input = FirstInstanceInput + (uint)row;
            gl.VertexAttribPointer(
                input, 4, VertexAttribPointerType.Float, false, (uint)sizeof(DrawInstance), row * sizeof(Vector4));
            // A divisor of 1 moves on once an instance instead of once a vertex.
            gl.VertexAttribDivisor(input, 1);
            gl.EnableVertexAttribArray(input);
        }
    }

    public void Draw(ReadOnlySpan<IndexRun> runs, int instances)
    {
        gl.BindVertexArray(vertexArray);
        foreach ((int first, int count) in runs)
        {
            // GL wants the start in bytes: a run from index 300 starts at byte 600 with two-byte
            // indices.
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)count, indexType, (void*)(first * indexSize), (uint)instances);
        }
    }

    /// <summary>
    /// Two bytes an index where the vertices allow it: a software renderer keeps the indices in the process's memory.
    /// </summary>
    private (DrawElementsType, int) SendIndices(MeshData data)
    {
        ReadOnlySpan<int> all = data.Indices;
        // 65,536 vertices still fit, since their highest index is 65,535.
        if (data.Vertices.Length > ushort.MaxValue + 1)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, all, BufferUsageARB.StaticDraw);
            return (DrawElementsType.UnsignedInt, sizeof(int));
        }

        ushort[] narrow = ArrayPool<ushort>.Shared.Rent(all.Length);
        for (int i = 0; i < all.Length; i++)
            narrow[i] = (ushort)all[i];
        // A rented array may be longer than asked for, so only the filled part is sent.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, narrow.AsSpan(0, all.Length), BufferUsageARB.StaticDraw);
        ArrayPool<ushort>.Shared.Return(narrow);
        return (DrawElementsType.UnsignedShort, sizeof(ushort));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
