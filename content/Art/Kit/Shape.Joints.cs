namespace Pawvale.Content.Art.Kit;

/// <summary>A bone of a model at rest. Its axes are the model's, so a pose reads the same on every joint.</summary>
public readonly record struct Joint(string Name, Vector3 Pivot, string? Parent = null);

// The skeleton grows out of the recipe, from the tips inward: a joint takes whatever no joint inside it has taken.
public sealed partial class Shape
{
    /// <summary>Makes the shape a rigid part that turns about a pivot, and the parent of the joints within it.</summary>
    public Shape Jointed(string name, float x = 0, float y = 0, float z = 0) => Bound(name, new(x, y, z), _ => 1);

    /// <summary>
    /// A soft joint, for an elbow, a tail or a floppy ear. The shape follows it not at all at one point, and fully at the other
    /// and beyond; it turns about the middle between them.
    /// </summary>
    public Shape Flexing(string name, (float X, float Y, float Z) from, (float X, float Y, float Z) to)
    {
        Vector3 start = new(from.X, from.Y, from.Z), way = new Vector3(to.X, to.Y, to.Z) - start;

        // Uncut, a straight limb has no corners between its ends, and so nothing to bend with.
        return SplitBy([CutAt(0), CutAt(0.5f), CutAt(1)]).Bound(name, start + way / 2, p => Progress(p, from, to));

        Func<Vector3, float> CutAt(float share) => p => Vector3.Dot(p - start, way) - share * way.LengthSquared();
    }

    private Shape Bound(string name, Vector3 pivot, Func<Vector3, float> share) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Bind(part.Draft.Joints.Count, share(corner.Position));
        foreach (ref Joint inner in part.Joints)
        {
            if (inner.Parent is null && inner.Name != name && share(inner.Pivot) > 0.5f)
                inner = inner with { Parent = name };
        }
        part.Draft.Joints.Add(new(name, pivot));
    });

    private Shape Sided(string side) => Edited((part, _) =>
    {
        foreach (ref Joint joint in part.Joints)
            joint = new(joint.Name + side, joint.Pivot, joint.Parent is null ? null : joint.Parent + side);
    });
}
