namespace Pawvale.Engine;

internal struct Particle
{
    /// <summary>A particle that faces along its motion is longer by the way it covers in this time.</summary>
    public const float StreakSeconds = 0.06f;

    public Vector3 Position, Velocity, Axis;
    public Color Color;
    public float Lifetime, Size, Angle, Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Age;

    /// <summary>Where and how large the particle is drawn.</summary>
    public readonly Matrix4x4 Place(ParticleStyle style, DrawList list)
    {
        float size = Size * style.SizeAt(Age);
        if (style.Facing == ParticleFacing.Motion)
            return list.Band(Position, Velocity.Normalized * size + Velocity * StreakSeconds, size);

        float radians = Angle * Scalar.DegreesToRadians;
        Matrix4x4 turn = style.Facing switch
        {
            ParticleFacing.Tumbling => Matrix4x4.CreateFromAxisAngle(Axis, radians),
            ParticleFacing.Ground => Matrix4x4.CreateRotationZ(radians) * FlatShapes.LyingDown,
            _ => Matrix4x4.CreateRotationZ(radians) * list.FacingCamera,
        };
        return Matrix4x4.CreateScale(size) * turn with { Translation = Position };
    }
}
