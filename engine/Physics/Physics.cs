using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pawvale.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Questions to the world of colliders, and which layers meet in it. A layer mask has a bit for each layer.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private static readonly int[] ignoredBy = new int[32];
    private static readonly DynamicTree.RayCastFilterPre StopsRay =
        proxy => proxy is ColliderShape { Collider.BlocksRays: true } shape && shape.IsIn(rayMask);
    private static int rayMask;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>
    /// Keeps two layers from touching and from triggering each other. Say so before their colliders are enabled.
    /// </summary>
    public static void IgnoreLayers(int a, int b)
    {
        ignoredBy[a] |= 1 << b;
        ignoredBy[b] |= 1 << a;
    }

    public static bool LayersMeet(int a, int b) => (ignoredBy[a] & 1 << b) == 0;

    /// <summary>A mask of the layers that meet this one.</summary>
    internal static int LayersMetBy(int layer) => ~ignoredBy[layer];

    /// <summary>The first collider on the ray, triggers included. A ray that starts inside one hits it at distance 0.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers)
    {
        PhysicsWorld.CatchUp();
        rayMask = layerMask;
        bool found = PhysicsWorld.World.DynamicTree.RayCast(
            ray.Origin, ray.Direction, maxDistance, StopsRay, null, out IDynamicTreeProxy? proxy, out _, out float distance);
        hit = found ? new(((ColliderShape)proxy!).Collider, ray.PointAt(distance), distance) : default;
        return found;
    }

    /// <summary>Replaces the list's contents with every collider that touches the sphere, triggers included.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> found, int layerMask = AllLayers)
    {
        PhysicsWorld.CatchUp();
        found.Clear();
        var sphere = SupportPrimitives.CreateSphere(radius);
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        foreach (ColliderShape shape in PhysicsWorld.ShapesNear(box))
        {
            if (shape.IsIn(layerMask) && shape.Overlaps(sphere, center))
                found.Add(shape.Collider);
        }
    }
}
