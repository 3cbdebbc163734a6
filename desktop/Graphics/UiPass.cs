/*
 * Draws the quads that FlatPainter lays out, either placed in the world by a camera's matrix or
 * flat on the screen in pixels. The public methods each paint a list and pass it to the private
 * Draw, which uploads the vertices, sets the blending and draws one batch after another with its
 * own clip, depth test and texture. One index buffer, grown when needed, serves all lists, since
 * every quad uses the same corner pattern.
 */
using Pawvale.Engine.UI;
using Silk.NET.OpenGL;
using Texture = Pawvale.Engine.Texture;

namespace Pawvale.Desktop.Graphics;

/// <summary>Draws sprites, text and canvases, in the world and on the screen.</summary>
internal sealed unsafe class UiPass
{
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly FlatPainter painter = new();
    private readonly UploadCache<Texture, TextureCopy> textures;
    private readonly uint program, vertexArray, vertexBuffer;
    private readonly int toClipLocation;
    /// <summary>
    /// How many quads the index buffer covers so far; 0 until the first list is drawn.
    /// </summary>
    private int indexedQuads;

    public UiPass(GL gl, UploadCache<Texture, TextureCopy> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = ShaderProgram.Load(gl, "quad");
        toClipLocation = gl.GetUniformLocation(program, "uToClip");

        // Bound before the index buffer, so that the vertex array remembers it. EnsureIndices
        // relies on that and binds nothing itself.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        Attribute(3, 1, VertexAttribPointerType.Float, offset: 24);

        void Attribute(uint location, int count, VertexAttribPointerType type, nint offset)
        {
            gl.EnableVertexAttribArray(location);
            // Only bytes are normalised, so 255 reaches the shader as 1. The offsets must follow
            // the layout of QuadVertex.
            gl.VertexAttribPointer(
                location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(QuadVertex), offset);
        }
    }

    public void DrawWorld(IFlat flat, in Matrix4x4 viewProjection) => Draw(painter.Paint(flat), viewProjection);

    public void DrawScreen() => Draw(painter.PaintScreen(), ToClip);

    /// <summary>
    /// Makes the atlas's first page here, and has the driver ready this pass's program for it, which a software renderer
    /// does on the first draw, by drawing a quad that changes nothing.
    /// </summary>
    public void Prepare() => Draw(painter.PaintNothing(), ToClip);

    /// <summary>
    /// Maps pixels, counted from the bottom left, to clip space: on a screen 1280 wide, x = 0
    /// becomes -1, 640 becomes 0 and 1280 becomes 1. Depth is flattened to 0.
    /// </summary>
    private static Matrix4x4 ToClip =>
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private void Draw(QuadList quads, Matrix4x4 toClip)
    {
        if (quads.Batches.IsEmpty)
            return;

        gl.UseProgram(program);
        // Sends sixteen floats from M11 on without transposing: GL reads the rows as columns,
        // which suits a shader that multiplies the matrix by a column vector.
        gl.UniformMatrix4(toClipLocation, 1, false, &toClip.M11);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, quads.Vertices, BufferUsageARB.StreamDraw);
        // Four vertices make a quad. The vertex array must be bound by now, as it decides which
        // index buffer is filled.
        EnsureIndices(quads.Vertices.Length / 4);

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by their alpha; a colour with alpha 0 then adds
        // light.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (QuadBatch batch in quads.Batches)
            Draw(batch);
        gl.Disable(EnableCap.ScissorTest);
        // Whatever the last batch chose, the depth test ends at Lequal for the passes that follow.
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Draw(in QuadBatch batch)
    {
        (Vector2 min, Vector2 max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        // Rounding the edges rather than the size lets neighbouring clips meet without a gap: 10.4
        // to 20.6 becomes 10 to 21, so 11 pixels.
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        // Quads in the world can be hidden by nearer things; others pass whatever the depth.
        gl.DepthFunc(batch.Space == QuadSpace.World ? DepthFunction.Lequal : DepthFunction.Always);
        textures[batch.Texture].Bind(batch.Texture);
        // The start is in bytes: quad 10 begins at 10 × 6 × 4 = 240.
        gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(uint)));
    }

    private void EnsureIndices(int quads)
    {
        if (quads <= indexedQuads)
            return;

        // Room for twice the need keeps a slowly growing list from rebuilding the indices each
        // time: 600 quads give 1200, and small lists get 1024.
        indexedQuads = Math.Max(1024, quads * 2);
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 3, 0];
        var indices = new int[indexedQuads * IndicesPerQuad];
        // Index 8 belongs to quad 1, whose vertices start at 4; its third corner is 2, so it
        // becomes 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
