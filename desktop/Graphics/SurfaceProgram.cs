using System.Runtime.InteropServices;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>Each is a macro of the surface shaders, so that a surface pays only for what it uses.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Sea = 2,
    Skinned = 4,
    Textured = 8,
    Shadowed = 16,
    TwoSided = 32,
    DepthOnly = 64,
    Windy = 128,

    /// <summary>Adds or takes light instead of covering what is behind, so the haze weakens it rather than colours it.</summary>
    Filter = 256,
}

/// <summary>The surface shaders, built for one set of features.</summary>
internal sealed class SurfaceProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int gloss, shallows, bones;

    public SurfaceProgram(GL gl, SurfaceFeatures features)
    {
        this.gl = gl;
        IEnumerable<string> macros = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        handle = ShaderProgram.Load(gl, "surface", macros.Append($"MAX_BONES {Skeleton.MaxBones}"));
        (gloss, shallows, bones) = (Locate("uGloss"), Locate("uShallows"), Locate("uBones"));
        gl.UseProgram(handle);
        gl.Uniform1(Locate("uShadowMap"), ShadowMap.TextureUnit);

        int Locate(string name) => gl.GetUniformLocation(handle, name);
    }

    public void Use(DrawBatch batch)
    {
        Material material = batch.Material;
        gl.UseProgram(handle);
        gl.Uniform1(gloss, material.Gloss);
        if (shallows >= 0)
            gl.Uniform4(shallows, material.Shallows.ToVector() with { W = 1 / material.ShallowsWidth });
        if (bones >= 0)
            gl.Uniform4(bones, MemoryMarshal.Cast<Placement, float>(batch.Bones));
    }
}
