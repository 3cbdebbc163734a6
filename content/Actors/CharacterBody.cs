namespace Pawvale.Content.Actors;

/// <summary>What every character is built on: a body that keeps its height, and a pivot for the model and its shadow.</summary>
internal sealed record CharacterBody(SceneObject Root, RigidBody Body, Transform Pivot)
{
    public static CharacterBody Build(string name, int layer, float shadowRadius, float drag = 0)
    {
        var root = new SceneObject(name) { Layer = layer };
        SceneObject pivot = root.Child("Pivot");
        pivot.Child("Shadow").Add(new BlobShadow { Radius = shadowRadius });
        return new(root, root.Add(new RigidBody { KeepsHeight = true, Drag = drag }), pivot.Transform);
    }

    /// <summary>An upright capsule that stands on the ground and lets every tap through.</summary>
    public static CapsuleCollider Capsule(float radius, float height, bool isTrigger) =>
        new() { Radius = radius, Height = height, Center = Vector3.Up * height / 2, IsTrigger = isTrigger, BlocksRays = false };
}
