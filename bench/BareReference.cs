/*
 * Draws a fixed scene with bare OpenGL calls, for the engine's frames to be timed against. The
 * constructor links the shaders and uploads each mesh once with the places and colours of its
 * copies, and Draw then only sets state and issues one instanced call for each mesh. The meshes,
 * places and camera are public so that an engine scene can be built from the same content.
 */
using Pawvale.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Pawvale.Bench;

/// <summary>The yardstick: a ground quad and 200 lit balls, 56,000 triangles, in plain OpenGL with one instanced draw.</summary>
public sealed unsafe class BareReference
{
    public const float GroundSize = 200;

    private const string VertexSource = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec3 iPlace;
        layout(location = 3) in vec3 iColor;
        uniform mat4 uViewProjection;
        out vec3 vNormal, vColor;
        void main()
        {
            vNormal = aNormal;
            vColor = iColor;
            gl_Position = uViewProjection * vec4(aPosition + iPlace, 1.0);
        }
        """;

    /// <summary>
    /// The light's direction has length 1, so brightness runs from 0.6 on faces turned away to 1 on
    /// those that face it. The ground points straight up and gets 0.6 + 0.4 * 0.8 = 0.92.
    /// </summary>
    private const string FragmentSource = """
        in vec3 vNormal, vColor;
        out vec4 fragment;
        void main() { fragment = vec4(vColor * (0.6 + 0.4 * max(dot(normalize(vNormal), vec3(-0.48, 0.8, -0.36)), 0.0)), 1.0); }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly (uint VertexArray, int Indices, int Copies)[] draws;

    public BareReference(GL gl)
    {
        this.gl = gl;
        Matrix4x4 viewProjection = AddCamera(new SceneObject("Unseen")).ViewProjection;
        program = ShaderProgram.Link(gl, VertexSource, FragmentSource);
        gl.UseProgram(program);
        // Set once, as the camera stays put. No transposing is asked for: the rows in memory are
        // read by OpenGL as columns, which suits the shader's order of matrix times vector.
        gl.UniformMatrix4(gl.GetUniformLocation(program, "uViewProjection"), 1, false, (float*)&viewProjection);
        draws = [Upload(Ball.Data, Balls), Upload(Ground.Data, [(Vector3.Zero, Grass)])];
    }

    public static Color Grass => Color.Hex(0x8EDB5F);
    public static Mesh Ball { get; } = new(() => TestModels.Ball(Vector3.Zero, new(0.5f), 0xFFFFFF, rows: 10, sides: 14));

    /// <summary>
    /// The corners run clockwise as seen from above, to match the front face that Draw sets. In the
    /// other order the ground would be culled.
    /// </summary>
    public static Mesh Ground { get; } = new(() => new MeshData(
        new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }
            .Select(corner => new Vertex(corner * GroundSize / 2, Vector3.Up, Color.White)),
        [0, 1, 2, 0, 2, 3]));

    /// <summary>
    /// Twenty columns by ten rows. Ball 45 is in column 5 of row 2, at x = 5 * 1.25 - 11.9 = -5.65
    /// and z = 2 * 1.6 - 6 = -2.8.
    /// </summary>
    public static (Vector3 Place, Color Color)[] Balls { get; } =
    [
        .. from i in Enumerable.Range(0, 200)
           select (new Vector3(i % 20 * 1.25f - 11.9f, 0.5f, i / 20 * 1.6f - 6), new Color(i % 20 / 20f, 0.5f, i / 200f)),
    ];

    public static Camera AddCamera(SceneObject stage) =>
        stage.Child("Camera", new(0, 16, -16)).Turned(45, 0, 0).Add(new Camera());

    public void Draw()
    {
        // State is set afresh on each call, because the engine's renderer draws in the same
        // context between calls.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        // Clearing the depth buffer obeys this mask, so it has to be on before the clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.UseProgram(program);
        foreach ((uint vertexArray, int indices, int copies) in draws)
        {
            gl.BindVertexArray(vertexArray);
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null, (uint)copies);
        }
    }

    private (uint, int, int) Upload(MeshData mesh, (Vector3 Place, Color Color)[] copies)
    {
        uint vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // The binding of the index buffer is stored in the bound vertex array, so that one must be
        // bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Feed(0, divisor: 0, mesh.Vertices.ToArray().Select(vertex => vertex.Position));
        Feed(1, divisor: 0, mesh.Vertices.ToArray().Select(vertex => vertex.Normal));
        Feed(2, divisor: 1, copies.Select(copy => copy.Place));
        Feed(3, divisor: 1, copies.Select(copy => copy.Color.ToVector().AsVector3()));
        return (vertexArray, mesh.Indices.Length, copies.Length);
    }

    /// <summary>
    /// Fills one shader input from a buffer of its own. A divisor of 0 takes the next value for
    /// each vertex, and 1 takes it for each copy.
    /// </summary>
    private void Feed(uint input, uint divisor, IEnumerable<Vector3> values)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, values.ToArray(), BufferUsageARB.StaticDraw);
        // Ties the input to the buffer bound at this moment, so the order of these calls matters.
        gl.VertexAttribPointer(input, 3, VertexAttribPointerType.Float, false, 0, 0);
        gl.VertexAttribDivisor(input, divisor);
        gl.EnableVertexAttribArray(input);
    }
}
