namespace Pawvale.Engine;

public enum Shading
{
    /// <summary>Sun and shade in two soft steps, with a rim light and a highlight.</summary>
    Lit,

    Unlit,

    /// <summary>Level, moving water that pales and foams toward the shore; see <see cref="Vertex.Uv"/>.</summary>
    Sea,
}

public enum Blending { Opaque, Transparent, Additive, Multiply }

/// <summary>How a surface is drawn. Renderers that share a mesh and the very same material are drawn in one call.</summary>
public sealed record Material
{
    public static Material Toy { get; } = new();
    public static Material Matte { get; } = new() { Gloss = 0 };
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };

    /// <summary>Unlit and see-through: smoke, confetti, markings on the ground.</summary>
    public static Material Soft { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Transparent, TwoSided = true };

    /// <summary>Adds its light to what lies behind.</summary>
    public static Material Shine { get; } = Soft with { Blending = Blending.Additive };

    /// <summary>Darkens what lies behind by its colour.</summary>
    public static Material Shadow { get; } = Soft with { Blending = Blending.Multiply };

    public static Material Sea { get; } = new() { Shading = Shading.Sea, Color = Color.Hex(0x2AA7E8) };

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }

    /// <summary>Multiplies the vertex colours; on the sea it is the colour of deep water.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the surface, and repeats beyond its edges.</summary>
    public Texture? Diffuse { get; init; }

    /// <summary>The strength of the highlight.</summary>
    public float Gloss { get; init; } = 0.5f;

    public float RimOpacity { get; init; } = 0.35f;
    public bool TwoSided { get; init; }

    /// <summary>Lets the vertices sway and bob, each as far as its <see cref="Vertex.Uv"/> says.</summary>
    public bool IsWindy { get; init; }

    /// <summary>The sea's colour at the shore.</summary>
    public Color Shallows { get; init; } = Color.Hex(0x86EFE2);

    /// <summary>How far from the shore the sea reaches its deep colour.</summary>
    public float ShallowsWidth { get; init; } = 7;
}
