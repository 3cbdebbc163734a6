namespace Pawvale.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>A leaner copy of the mesh for the shadow map, whose texels are coarser than the picture's pixels.</summary>
    public Mesh? ShadowMesh { get; set; }
    public Material Material { get; set; } = Material.Toy;
    public MaterialProperties Properties { get; } = new();

    /// <summary>Only opaque, lit surfaces ever cast one. Switch it off for the ground, which shades nothing.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    internal override bool BlocksSun => CastsShadow && Material is { Blending: Blending.Opaque, Shading: Shading.Lit };

    protected internal override void Submit(DrawList list) =>
        list.Shared(MeshFor(list), Material, this).Add(Transform.LocalToWorld, Color, Properties);

    private protected Mesh MeshFor(DrawList list) => list.IsForShadows && ShadowMesh is { } lean ? lean : Mesh;
}
