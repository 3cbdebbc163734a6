/*
 * Draws batches of instanced meshes, either in full colour through Draw or as depth alone through
 * DrawDepth. Both gather a set of shader features, and the private Draw adds those that move
 * vertices, picks the program for the set, uploads the instances and draws. Meshes, textures and
 * programs reach the graphics card on first use and are kept for later batches. One instance
 * buffer serves all meshes and is refilled for each batch.
 */
using Silk.NET.OpenGL;
using Texture = Pawvale.Engine.Texture;

namespace Pawvale.Desktop.Graphics;

/// <summary>Draws batches of meshes.</summary>
internal sealed class SurfacePass
{
    private readonly GL gl;
    private readonly uint instanceBuffer;
    private readonly UploadCache<Mesh, MeshBuffers> meshes;
    private readonly UploadCache<Texture, TextureCopy> textures;
    private readonly Dictionary<SurfaceFeatures, SurfaceProgram> programs = [];

    public SurfacePass(GL gl, UploadCache<Texture, TextureCopy> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        instanceBuffer = gl.GenBuffer();
        // The mesh lets go of its data only once the constructor has sent it.
        meshes = new(mesh =>
        {
            var buffers = new MeshBuffers(gl, mesh.Data, instanceBuffer);
            mesh.LetGoOfData();
            return buffers;
        });
    }

    public void Draw(DrawBatch batch)
    {
        Material material = batch.Material;
        SurfaceFeatures receiving = Quality.HasShadowMap ? SurfaceFeatures.Shadowed : SurfaceFeatures.None;
        SurfaceFeatures features = material.Shading switch
        {
            Shading.Lit => SurfaceFeatures.Lit | receiving | (material.TwoSided ? SurfaceFeatures.TwoSided : 0),
            Shading.Sea => SurfaceFeatures.Sea | receiving,
            _ => SurfaceFeatures.None,
        };

        if (material.Diffuse is { } diffuse)
        {
            // Binds to the active unit, which must be 0 so that the shadow map keeps its own.
            textures[diffuse].Bind(diffuse);
            features |= SurfaceFeatures.Textured;
        }

        if (material.Blending is Blending.Additive or Blending.Multiply)
            features |= SurfaceFeatures.Filter;

        (BlendingFactor own, BlendingFactor behind) = material.Blending switch
        {
            Blending.Additive => (BlendingFactor.One, BlendingFactor.One),
            Blending.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha),
        };
        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        // Multiply gives behind × (own + 1 - alpha): a colour of 0.5 with alpha 1 halves what is
        // behind, while 0 with alpha 0 leaves it as it was. Opaque falls to the last pair, which
        // has no effect with blending off.
        gl.BlendFunc(own, behind);
        Draw(batch, features);
    }

    /// <summary>
    /// Leaves out light, texture and blending, but skinning and wind still apply, so that a shadow
    /// follows its moving mesh.
    /// </summary>
    public void DrawDepth(DrawBatch batch) => Draw(batch, SurfaceFeatures.DepthOnly);

    private void Draw(DrawBatch batch, SurfaceFeatures features)
    {
        if (batch.Instances.IsEmpty)
            return;
        if (!batch.Bones.IsEmpty)
            features |= SurfaceFeatures.Skinned;
        if (batch.Material.IsWindy)
            features |= SurfaceFeatures.Windy;
        // The whole set is the key, so a new combination compiles a program in the middle of the
        // frame that first needs it.
        if (!programs.TryGetValue(features, out SurfaceProgram? program))
            programs[features] = program = new SurfaceProgram(gl, features);

        program.Use(batch);
        Switch(EnableCap.CullFace, !batch.Material.TwoSided);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Fresh storage under the same buffer name keeps the pointers in every mesh's vertex array
        // valid, and earlier draws keep the data they were issued with.
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Instances, BufferUsageARB.StreamDraw);
        meshes[batch.Mesh].Draw(batch.Runs, batch.Instances.Length);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
