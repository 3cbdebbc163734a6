namespace Pawvale.Content.Art.Kit;

// Bending, and putting one shape on another.
public sealed partial class Shape
{
    private const float StickerGap = 0.005f;
    private const float SurfaceTolerance = 0.003f;

    private WeakReference<Surface>? surface;

    /// <summary>Moves every point by any smooth rule; triangles are added where the rule curves.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Edited((part, tolerance) =>
    {
        const float Step = 0.002f;
        part.Refine(warp, 1.5f * tolerance);
        foreach (ref Corner corner in part.Corners)
        {
            Vector3 from = corner.Position, to = warp(from), n = corner.Normal;
            Vector3 x = warp(from + Vector3.UnitX * Step) - to, y = warp(from + Vector3.UnitY * Step) - to;
            Vector3 z = warp(from + Vector3.UnitZ * Step) - to;
            corner.Position = to;
            corner.Normal = ((n.X * Vector3.Cross(y, z) + n.Y * Vector3.Cross(z, x) + n.Z * Vector3.Cross(x, y)) / (Step * Step))
                .Normalized;
        }
        foreach (ref Joint joint in part.Joints)
            joint = joint with { Pivot = warp(joint.Pivot) };
    });

    /// <summary>Curls what rises along y forward (+z), by so many degrees a unit of height; negative curls it back.</summary>
    public Shape Bent(float degrees)
    {
        float radius = 1 / (degrees * Scalar.DegreesToRadians);
        return degrees == 0 ? this : Warped(p =>
            new(p.X, (radius - p.Z) * MathF.Sin(p.Y / radius), radius - (radius - p.Z) * MathF.Cos(p.Y / radius)));
    }

    /// <summary>Wrings the shape about y, by so many degrees a unit of height.</summary>
    public Shape Twisted(float degrees) => Warped(p => Quaternion.Euler(0, degrees * p.Y, 0).Rotate(p));

    /// <summary>Widens the shape by a share for each unit of height; negative narrows it toward the top.</summary>
    public Shape Flared(float share) => Warped(p => new(p.X * (1 + share * p.Y), p.Y, p.Z * (1 + share * p.Y)));

    /// <summary>
    /// Wraps a feature, drawn around the origin and facing +z, onto a body; its z becomes height above the surface. The spot
    /// is where a line from the body's middle comes out: <paramref name="turn"/> degrees from the front toward +x, and
    /// <paramref name="rise"/> degrees up. The answer is the feature alone, to be added to the body.
    /// </summary>
    public Shape On(Shape body, float turn = 0, float rise = 0) => On(body, Bearing(turn, rise));

    /// <summary>Stands a shape, unbent, on a body's surface with its +y outward: a horn, a spike, a hat.</summary>
    public Shape Planted(Shape body, float turn, float rise, float sink = 0.02f) => Planted(body, Bearing(turn, rise), sink);

    /// <summary>This body with stickers all over it, or wherever they fall in a zone.</summary>
    public Shape Spotted(Shape spot, int count, Zone? zone = null, int seed = 0) =>
        Strewn(count, zone, seed, (i, way) => spot.Turned(0, 0, 67 * i).Scaled(1 - 0.12f * (i % 3)).On(this, way));

    /// <summary>This body with shapes planted all over it, or wherever they fall in a zone.</summary>
    public Shape Studded(Shape stud, int count, Zone? zone = null, int seed = 0) =>
        Strewn(count, zone, seed, (_, way) => stud.Planted(this, way, sink: 0.02f));

    private static Vector3 Bearing(float turn, float rise) => Quaternion.Euler(-rise, turn, 0).Rotate(Vector3.Forward);

    private Shape Strewn(int count, Zone? zone, int seed, Func<int, Vector3, Shape> place)
    {
        Shape strewn = Later(() => Join(Scatter.OverSphere(count, seed)
            .Where(way => zone?.Contains(Exit(way).Position) ?? true)
            .Select((way, i) => place(i, way))));

        // Decoration has no joints, so asking for the skeleton need not find places for it.
        return this + Drawn(strewn.draw);
    }

    private Shape Planted(Shape body, Vector3 way, float sink) => Later(() =>
    {
        Corner spot = body.Exit(way);
        return At(0, -sink, 0).Pointing(spot.Normal).At(spot.Position);
    });

    private Shape On(Shape body, Vector3 way) => Later(() =>
    {
        Corner spot = body.Exit(way);
        Quaternion facing = Quaternion.LookAlong(spot.Normal);
        return Edited((part, tolerance) =>
        {
            float reach = 0.01f;
            foreach (Corner corner in part.Corners)
                reach = MathF.Max(reach, corner.Position.XY.Length());
            foreach (Joint joint in part.Joints)
                reach = MathF.Max(reach, joint.Pivot.XY.Length());
            var relief = new Relief(body.Surface, spot.Position, facing, reach);
            part.Refine(p => relief.Under(p.XY).Position, MathF.Min(tolerance, StickerGap * 0.6f));
            foreach (ref Corner corner in part.Corners)
            {
                Corner ground = relief.Under(corner.Position.XY);
                corner.Position = ground.Position + ground.Normal * (corner.Position.Z + StickerGap + SurfaceTolerance);
                corner.Normal = Quaternion.Between(Vector3.Forward, ground.Normal).Rotate(corner.Normal);
            }
            foreach (ref Joint joint in part.Joints)
                joint = joint with { Pivot = relief.Under(joint.Pivot.XY).Position };
        }).Turned(facing).At(spot.Position);
    });

    // Held weakly: a body's meshes are mostly drawn in one stretch, and its surface is larger than any of them.
    private Surface Surface
    {
        get
        {
            if (surface is { } held && held.TryGetTarget(out Surface? kept))
                return kept;
            kept = new(Draw(SurfaceTolerance));
            surface = new(kept);
            return kept;
        }
    }

    /// <summary>Where a line from the middle last leaves the surface.</summary>
    private Corner Exit(Vector3 way)
    {
        Vector3 middle = Surface.Bounds.Center;
        Quaternion facing = Quaternion.LookAlong(way);
        Corner hit = new Relief(Surface, middle, facing, reach: 0.001f).Under(Vector2.Zero);
        return new(middle + facing.Rotate(hit.Position), facing.Rotate(hit.Normal));
    }

    /// <summary>Puts off work that needs triangles until the shape is drawn.</summary>
    private static Shape Later(Func<Shape> make)
    {
        var made = new Lazy<Shape>(make);
        return new((draft, tolerance) => made.Value.draw(draft, tolerance));
    }
}
