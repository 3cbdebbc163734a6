namespace Pawvale.Content.Art.Kit;

public static class Reach
{
    extension(Pose pose)
    {
        /// <summary>
        /// Turns the two joints above a hand or a foot, which the pose has left alone, so that it comes to a place in the model.
        /// The limb stays straight when the place is out of reach.
        /// </summary>
        public Pose Reaching(Skeleton skeleton, string end, Vector3 target, Vector3 bendToward)
        {
            Bone tip = skeleton.Find(end), middle = skeleton.Find(tip.Parent!), top = skeleton.Find(middle.Parent!);
            Vector3 upper = middle.Position - top.Position, lower = tip.Position - middle.Position;
            Matrix4x4.Invert(pose.Frame(skeleton, top), out Matrix4x4 toLimb);
            Vector3 goal = Vector3.Transform(target, toLimb), way = goal.Normalized;

            float distance = MathF.Min(goal.Length(), upper.Length() + lower.Length());
            float along = (upper.LengthSquared() - lower.LengthSquared() + distance * distance) / (2 * distance);
            Vector3 aside = (bendToward - way * Vector3.Dot(bendToward, way)).Normalized;
            Vector3 elbow = way * along + aside * MathF.Sqrt(MathF.Max(0, upper.LengthSquared() - along * along));

            Quaternion swing = Quaternion.Between(upper, elbow);
            return pose.Turn(top.Name, swing)
                .Turn(middle.Name, Quaternion.Between(lower, Quaternion.Inverse(swing).Rotate(goal - elbow)));
        }

        /// <summary>From a joint's own axes to the model's.</summary>
        private Matrix4x4 Frame(Skeleton skeleton, Bone bone)
        {
            Pose.Offset offset = pose.Of(bone.Name);
            Bone? parent = bone.Parent is null ? null : skeleton.Find(bone.Parent);
            Matrix4x4 local = Matrix4x4.CreateScale(Vector3.One + offset.Growth)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(offset.Degrees))
                * Matrix4x4.CreateTranslation(bone.Position - (parent?.Position ?? Vector3.Zero) + offset.Shift);
            return parent is { } above ? local * pose.Frame(skeleton, above) : local;
        }
    }

    private static Bone Find(this Skeleton skeleton, string name) => skeleton.Bones[skeleton.IndexOf(name)];
}
