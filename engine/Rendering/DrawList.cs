using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>A sprite, text or canvas in the world, which the host draws with the UI's means.</summary>
public interface IFlat
{
    internal void Paint(Painter painter);
}

/// <summary>Something see-through: either a batch or a flat thing.</summary>
public readonly record struct BlendedDraw(DrawBatch? Batch, IFlat? Flat, int Order, float Depth, int Arrival);

/// <summary>What one view sees, in the order to draw it. It is refilled every frame and allocates nothing once warm.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> pool = [];
    private readonly List<DrawBatch> opaque = [];
    private readonly List<BlendedDraw> blended = [];
    private readonly Dictionary<BatchKey, DrawBatch> shared = [];
    private int taken;
    private Vector3 eye;
    private float pixelsPerUnit;

    /// <summary>
    /// Flat meshes first, which have few vertices for their many pixels; then the upright ones that stand on them.
    /// </summary>
    public ReadOnlySpan<DrawBatch> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>The blob shadows, which go on the opaque things and under all blended ones.</summary>
    public DrawBatch GroundSpots { get; } = new();

    /// <summary>By sorting order, and within one from far to near.</summary>
    public ReadOnlySpan<BlendedDraw> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Whether the list is of what throws a shadow, rather than of what the camera sees.</summary>
    public bool IsForShadows { get; private set; }

    /// <summary>The rotation that turns a flat shape to the camera.</summary>
    public Matrix4x4 FacingCamera { get; private set; }

    /// <summary>Fills the list with what the camera sees.</summary>
    public void Gather(Camera camera) => Gather(camera, new Sight(camera, sun: null));

    /// <summary>Fills the list with what throws a shadow that the camera sees.</summary>
    public void GatherCasters(Camera camera, in SunView sun) => Gather(camera, new Sight(camera, sun));

    /// <summary>The batch of all opaque renderers with this mesh and material; a blended one has a batch to itself.</summary>
    public DrawBatch Shared(Mesh mesh, Material material, Renderer renderer) => material.Blending == Blending.Opaque
        ? CollectionsMarshal.GetValueRefOrAddDefault(shared, new(mesh, material), out _) ??= Own(mesh, material, renderer)
        : Own(mesh, material, renderer);

    public DrawBatch Own(Mesh mesh, Material material, Renderer renderer)
    {
        if (taken == pool.Count)
            pool.Add(new DrawBatch());
        DrawBatch batch = pool[taken++].Reset(mesh, material);

        if (material.Blending == Blending.Opaque)
            opaque.Add(batch);
        else
            blended.Add(new(batch, null, renderer.SortingOrder, DepthOf(renderer.WorldBounds.Center), blended.Count));
        return batch;
    }

    public void AddFlat(IFlat flat, Vector3 sortPoint, int order) =>
        blended.Add(new(null, flat, order, DepthOf(sortPoint), blended.Count));

    /// <summary>Stretches a flat shape's y axis along a vector, and turns it about that toward the camera.</summary>
    internal Matrix4x4 Band(Vector3 middle, Vector3 along, float width)
    {
        Vector3 across = Vector3.Cross(along, middle - eye).Normalized;
        Vector3 away = Vector3.Cross(across, along).Normalized;
        return Matrix4x4.Create(new(across * width, 0), new(along, 0), new(away * width, 0), new(middle, 1));
    }

    /// <summary>
    /// How far a surface, somewhere within this far of the point, may stray from its true shape before the picture
    /// shows it: <see cref="Quality.StrayPixels"/>.
    /// </summary>
    internal float UnseenStray(Vector3 point, float radius) =>
        Quality.StrayPixels * MathF.Max(DepthOf(point) - radius, 0) / pixelsPerUnit;

    private static float Flatness(Mesh mesh) => mesh.Bounds.Size.X / (mesh.Bounds.Size.Y + 0.001f);

    private float DepthOf(Vector3 point) => Vector3.Dot(point - eye, FacingCamera.Z.AsVector3());

    private void Gather(Camera camera, in Sight sight)
    {
        eye = camera.Transform.Position;
        IsForShadows = sight.IsForShadows;
        FacingCamera = Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
        pixelsPerUnit = Screen.Size.Y / (2 * camera.HalfExtent.Y);
        taken = 0;
        opaque.Clear();
        blended.Clear();
        shared.Clear();
        GroundSpots.Reset(FlatShapes.Puff, Material.Shadow);

        Animator.PoseAllWithin(sight.Frustum);
        foreach (Renderer renderer in Renderer.Running)
        {
            try
            {
                if ((!sight.IsForShadows || renderer.BlocksSun) && sight.Takes(renderer.WorldBounds))
                    renderer.Submit(this);
            }
            catch (Exception exception)
            {
                // A mesh that failed to build would fail again in every frame.
                renderer.Enabled = false;
                Log.Exception(exception);
            }
        }
        foreach (DrawBatch batch in opaque)
            batch.Trim(sight);
        opaque.RemoveAll(static batch => batch.Runs.IsEmpty);
        opaque.Sort(static (a, b) => Flatness(b.Mesh).CompareTo(Flatness(a.Mesh)));
        blended.Sort(static (a, b) => (a.Order, b.Depth, a.Arrival).CompareTo((b.Order, a.Depth, b.Arrival)));
    }

    /// <summary>Compares by identity: a material's own equality would look at every field.</summary>
    private readonly record struct BatchKey(Mesh Mesh, Material Material)
    {
        public bool Equals(BatchKey other) => Mesh == other.Mesh && ReferenceEquals(Material, other.Material);

        public override int GetHashCode() => RuntimeHelpers.GetHashCode(Mesh) ^ RuntimeHelpers.GetHashCode(Material);
    }
}
