namespace Pawvale.Content.Art.Kit;

// From a recipe to what the engine draws.
public sealed partial class Shape
{
    /// <summary>How far a triangle may stray from the true surface: under half a pixel, seen from the game's camera.</summary>
    public const float PlayTolerance = 0.01f;

    /// <summary>The joint above all others, at the origin. It takes whatever is bound to no other.</summary>
    public const string Root = "Root";

    /// <summary>One mesh, built when it is first needed. Halving the tolerance about doubles the triangles.</summary>
    /// <param name="tolerance">How far a triangle may stray from the true surface.</param>
    /// <param name="skeleton">
    /// Must know every joint of the shape by name. Without one the mesh is rigid. With one, the triangles that lie inside
    /// another closed piece are left out: a jointed model is drawn many times over and by dearer means, while scenery holds
    /// most of the triangles and is drawn once, so there the search would slow loading for little.
    /// </param>
    public Mesh ToMesh(float tolerance = PlayTolerance, Skeleton? skeleton = null) =>
        new(() => Weld(Draw(tolerance), skeleton), skeleton);

    /// <summary>The shape's joints. Parts that name the same joint share it, at the pivot that was given first.</summary>
    public Skeleton ToSkeleton()
    {
        var draft = new Draft { JointsOnly = true };
        draw(draft, PlayTolerance);
        ILookup<string, Joint> children = draft.Joints.DistinctBy(joint => joint.Name).ToLookup(joint => joint.Parent ?? Root);
        return new([new Bone(Root, null, Vector3.Zero), .. Below(Root)]);

        IEnumerable<Bone> Below(string parent) =>
            children[parent].SelectMany(joint => Below(joint.Name).Prepend(new Bone(joint.Name, parent, joint.Pivot)));
    }

    private static MeshData Weld(Draft draft, Skeleton? skeleton)
    {
        byte[] bones = [.. draft.Joints.Select(joint => skeleton?.IndexOf(joint.Name) ?? 0)];
        bool[]? buried = skeleton is null
            ? null
            : Buried.Find(draft.Corners, corner => corner.WeightA == 0 ? 0 : bones[corner.JointA]);
        Dictionary<Vertex, int> known = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int i = 0; i < draft.Corners.Count; i += 3)
        {
            if (buried?[i / 3] == true)
                continue;
            Corner a = draft.Corners[i], b = draft.Corners[i + 1], c = draft.Corners[i + 2];
            Vector3 front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            bool facesOut = Vector3.Dot(front, a.Normal + b.Normal + c.Normal) >= 0;
            indices.AddRange(IndexOf(a), IndexOf(facesOut ? b : c), IndexOf(facesOut ? c : b));
        }
        return new(vertices, indices);

        int IndexOf(Corner corner)
        {
            var vertex = new Vertex(corner.Position, corner.Normal, corner.Color)
            {
                Uv = corner.Wind,
                Glow = corner.Glow,
                Matte = corner.Matte,
                Bones = corner.WeightA == 0
                    ? default
                    : new(bones[corner.JointA], corner.WeightB > 0 ? bones[corner.JointB] : default, 1 - corner.WeightA),
            };
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            return known[vertex];
        }
    }
}
