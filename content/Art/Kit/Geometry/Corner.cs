namespace Pawvale.Content.Art.Kit;

/// <summary>One corner of a triangle. It follows up to two joints; what their weights leave is still free to be bound.</summary>
internal record struct Corner(Vector3 Position, Vector3 Normal)
{
    public Color Color = Color.White;
    public float Glow, Matte;
    public Vector2 Wind;
    public int JointA, JointB;
    public float WeightA, WeightB;

    /// <summary>The piece of the shape that drew the corner, counted from 1; 0 for none.</summary>
    public int Piece;

    /// <summary>Whether the corner follows one joint alone, and so keeps its place among all that follows that joint.</summary>
    public readonly bool IsRigid => WeightA is 0 or 1;

    public static Corner Lerp(in Corner from, in Corner to, float t)
    {
        Corner mixed = t <= 0.5f ? from : to;
        mixed.Position = Vector3.Lerp(from.Position, to.Position, t);
        mixed.Normal = Vector3.Lerp(from.Normal, to.Normal, t).Normalized;
        mixed.Color = Color.Lerp(from.Color, to.Color, t);
        mixed.Glow = float.Lerp(from.Glow, to.Glow, t);
        mixed.Wind = Vector2.Lerp(from.Wind, to.Wind, t);
        if (from.JointA == to.JointA && from.JointB == to.JointB)
            (mixed.WeightA, mixed.WeightB) = (float.Lerp(from.WeightA, to.WeightA, t), float.Lerp(from.WeightB, to.WeightB, t));
        return mixed;
    }

    /// <summary>Gives the joint a share of the weight that is still free.</summary>
    public void Bind(int joint, float share)
    {
        float free = 1 - WeightA - WeightB;
        if (free < 1e-4f || share < 1e-4f)
            return;

        if (WeightA == 0)
            (JointA, WeightA) = (joint, share);
        else
            (JointB, WeightB) = (joint, free);
    }
}
