namespace Pawvale.Engine;

/// <summary>The engine's left-handed space: x right, y up, z away from the camera.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero where the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector3.Zero;

        public bool IsNearlyZero => vector.LengthSquared() < ShortestLength * ShortestLength;
        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
        {
            Vector3 gap = to - from;
            float distance = gap.Length();
            return distance <= maxDistance || distance == 0 ? to : from + gap / distance * maxDistance;
        }

        /// <summary>The cubic between two points that leaves and arrives at the given rates, per unit of t.</summary>
        public static Vector3 Hermite(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving, float t) =>
            Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * ((1 - t) * leaving - t * arriving);

        /// <summary>One step of a critically damped spring that reaches its target in about the smooth time.</summary>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float timeStep)
        {
            float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
            float decay = MathF.Exp(-stiffness * timeStep);
            Vector3 offset = from - to;
            Vector3 drift = (velocity + stiffness * offset) * timeStep;
            velocity = (velocity - stiffness * drift) * decay;
            return to + (offset + drift) * decay;
        }
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where the vector is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;
    }
}
