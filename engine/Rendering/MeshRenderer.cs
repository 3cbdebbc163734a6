namespace Pawvale.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>
    /// Leaner copies of <see cref="Mesh"/>, each leaner than the one before. Where the camera would show a copy's
    /// straying from the true surface as less than <see cref="Quality.StrayPixels"/>, the leanest such copy is drawn.
    /// </summary>
    public LeanerMesh[] Leaner { get; set; } = [];

    /// <summary>A leaner copy of the mesh for the shadow map, whose texels are coarser than the picture's pixels.</summary>
    public Mesh? ShadowMesh { get; set; }
    public Material Material { get; set; } = Material.Toy;
    public MaterialProperties Properties { get; } = new();

    private SpinClock? spinClock;
    private double spinStart, heldAt = double.NaN;

    /// <summary>Only opaque, lit surfaces ever cast one. Switch it off for the ground, which shades nothing.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>The turn about the mesh's own up axis that it is drawn with, on top of its transform's.</summary>
    public Quaternion SpinTurn => spinClock?.TurnAfter(SpunSeconds) ?? Quaternion.Identity;

    public override Bounds WorldBounds =>
        Mesh.Bounds.Transformed(spinClock is null ? Transform.LocalToWorld : SpunPlacement());

    internal override bool BlocksSun => CastsShadow && Material is { Blending: Blending.Opaque, Shading: Shading.Lit };

    /// <summary>Where the mesh's own units are put in the world.</summary>
    private protected virtual Matrix4x4 Placement => spinClock is null ? Transform.LocalToWorld : SpunPlacement();

    private double SpunSeconds => (double.IsNaN(heldAt) ? spinClock!.Seconds : heldAt) - spinStart;

    /// <summary>
    /// Turns the mesh about its own up axis by the clock from now on, or on from where it was held. The transform is left as
    /// it is: the turn is worked out where the mesh is drawn.
    /// </summary>
    public void Spin(SpinClock clock)
    {
        if (spinClock != clock)
            (spinClock, spinStart, heldAt) = (clock, clock.Seconds, double.NaN);
        else if (!double.IsNaN(heldAt))
            (spinStart, heldAt) = (spinStart + clock.Seconds - heldAt, double.NaN);
    }

    /// <summary>Stops the spin where it is, until <see cref="Spin"/> is called again.</summary>
    public void HoldSpin()
    {
        if (spinClock is not null && double.IsNaN(heldAt))
            heldAt = spinClock.Seconds;
    }

    protected internal override void Submit(DrawList list) => list.Shared(MeshFor(list), Material, this)
        .Add(spinClock is null ? Transform.LocalToWorld : SpunPlacement(), Color, Properties);

    private Matrix4x4 SpunPlacement() => Matrix4x4.CreateFromQuaternion(SpinTurn) * Transform.LocalToWorld;

    private protected Mesh MeshFor(DrawList list)
    {
        if (list.IsForShadows)
            return ShadowMesh ?? Mesh;
        if (Leaner.Length == 0)
            return Mesh;

        Matrix4x4 placement = Placement;
        float scale = MathF.Max(MathF.Max(placement.X.AsVector3().Length(), placement.Y.AsVector3().Length()),
            placement.Z.AsVector3().Length());
        Bounds rest = Mesh.Bounds;
        float unseen = list.UnseenStray(Vector3.Transform(rest.Center, placement), rest.Size.Length() / 2 * scale);
        for (int i = Leaner.Length - 1; i >= 0; i--)
        {
            if (Leaner[i].Stray * scale < unseen)
                return Leaner[i].Mesh;
        }
        return Mesh;
    }
}

/// <summary>A leaner copy of a mesh, and the most that its surface strays from the true shape, in the mesh's units.</summary>
public readonly record struct LeanerMesh(Mesh Mesh, float Stray);
