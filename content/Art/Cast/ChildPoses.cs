using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.ChildBody;

namespace Pawvale.Content.Art;

/// <summary>The words that the children's clips are written in. Places are measured from the child's own origin.</summary>
internal static class ChildPoses
{
    /// <summary>How far the hips sink for the child to sit on its own origin.</summary>
    public const float SitDrop = 0.58f;

    /// <summary>Blinks and breathes, with the chin up so that the camera above sees the face.</summary>
    public static Pose Alive(Beat t, int breaths = 2) => Pose.Rest
        .Blink(t.Blink(0.62f))
        .Turn("Head", -11 - 1.5f * t.Wave(breaths, 0.15f))
        .Stretch("Chest", 0.015f * t.Wave(breaths))
        .Turn("Pigtail", z: 4 * t.Wave(breaths, 0.3f))
        .Turn("Tuft", 5 * t.Wave(breaths, 0.3f));

    extension(Pose pose)
    {
        /// <summary>Hair that streams back and flutters, and a mouth wide with joy.</summary>
        public Pose Windswept(Beat t, int flutters) => pose
            .Turn("Pigtail", 32 + 12 * t.Wave(flutters, 0.2f), 10, 12 + 12 * t.Wave(flutters, 0.35f))
            .Turn("Tuft", -18 + 12 * t.Wave(flutters, 0.3f))
            .Scale("Mouth", 1.1f, 1.2f, 1);

        /// <summary>Looks to one side and then to the other, once in the clip.</summary>
        public Pose Glancing(Beat t) => pose
            + Pose.Rest.Turn("Head", 0, 16, 4).Turn("Chest", y: 4) * (t.During(0.12f, 0.42f) - t.During(0.6f, 0.9f));

        /// <summary>In degrees: out from hanging straight down, swung forward, and bent at the elbow.</summary>
        /// <param name="side">"R", "L", or empty for both.</param>
        /// <param name="spread">Out to the side.</param>
        /// <param name="swing">Forward.</param>
        /// <param name="bend">At the elbow.</param>
        public Pose Arm(string side, float spread, float swing = 0, float bend = 12)
        {
            float sign = side == "L" ? -1 : 1;
            Quaternion slant = Quaternion.Euler(0, 0, sign * ArmSlant);
            return pose.Turn("Arm" + side, -swing, 0, sign * (spread - ArmSlant))
                .Turn("Forearm" + side, Quaternion.Around(slant.Rotate(Vector3.Right), -bend));
        }

        /// <summary>Bends a leg so that its foot is this far forward of, and above, where straight it would be.</summary>
        /// <param name="side">"R", "L", or empty for both.</param>
        /// <param name="forward">Of the hip.</param>
        /// <param name="lift">Toward the hip.</param>
        /// <param name="spread">Degrees out to the side.</param>
        /// <param name="toe">Degrees that the foot points down.</param>
        public Pose Leg(string side, float forward, float lift, float spread = 0, float toe = 0)
        {
            const float Length = HipHeight - AnkleHeight;
            var reach = new Vector2(forward, Length - lift);
            float swing = MathF.Atan2(reach.X, reach.Y) * Scalar.RadiansToDegrees;
            float fold = MathF.Acos(MathF.Min(reach.Length() / Length, 1)) * Scalar.RadiansToDegrees;
            spread *= side == "L" ? -1 : 1;
            return pose.Turn("Leg" + side, -swing - fold, 0, spread).Turn("Shin" + side, 2 * fold)
                .Turn("Foot" + side, swing - fold + toe, 0, -spread);
        }

        /// <summary>Sinks the hips with the feet flat where they were, or further apart.</summary>
        public Pose Crouched(float depth, float spread = 0) => pose
            .Move("Hips", y: -depth - (HipHeight - AnkleHeight - depth) * (1 - MathF.Cos(spread * Scalar.DegreesToRadians)))
            .Leg("", 0, depth, spread);

        /// <summary>Sits on the origin; the thighs are raised, parted and the knees bent by so many degrees.</summary>
        public Pose Seated(float raise = 80, float part = 10, float knee = 50) =>
            pose.Move("Hips", y: -SitDrop).Turn("Leg", -raise, part).Turn("Shin", knee);

        /// <summary>Sits on the origin with a knee on each side of a bike, and the feet flat 0.46 below.</summary>
        public Pose Astride() => pose.Move("Hips", y: -SitDrop).Turn("Leg", -55, 38).Turn("Shin", 55).Turn("Foot", y: -25);

        /// <summary>Puts both hands on a grip and its mirror image. Call it after the hips and the chest are posed.</summary>
        public Pose Holding(Vector3 grip) => pose.Holding("R", grip).Holding("L", grip with { X = -grip.X });

        public Pose Holding(string side, Vector3 grip) =>
            pose.Reaching(Children.Skeleton, "Hand" + side, grip, bendToward: new(side == "L" ? -1 : 1, -0.7f, -0.4f));
    }
}
