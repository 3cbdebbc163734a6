namespace Pawvale.Content.Art.Kit;

/// <summary>
/// A recipe for a coloured surface. <see cref="Shapes"/> makes the simple ones, every operation answers a new shape, and
/// <c>+</c> joins them. No triangle exists until the shape is drawn to a tolerance, so one recipe serves far and near.
/// </summary>
public sealed partial class Shape
{
    private readonly Action<Draft, float> draw;

    private Shape(Action<Draft, float> draw) => this.draw = draw;

    public static Shape Empty { get; } = new((_, _) => { });

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        return new((draft, tolerance) =>
        {
            foreach (Shape part in parts)
                part.draw(draft, tolerance);
        });
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>About the origin, in degrees: +x tips the top forward, +y turns forward to +x, +z tips the top to -x.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips the shape until its +y points along the direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.Between(Vector3.Up, direction));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>
    /// This shape, made for the right side (+x), and its mirror image. Its joints become two: "Ear" gives "EarR" and "EarL".
    /// </summary>
    public Shape Mirrored() => Sided("R") + Scaled(-1, 1, 1).Sided("L");

    /// <summary>Copies turned evenly about y.</summary>
    public Shape Around(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Copies turned evenly about z, like petals or spokes seen from the front.</summary>
    public Shape Spoked(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 0, 360f * i / count)));

    /// <summary>Copies a step apart, centred on where this one is.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Join(Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f))));

    /// <summary>Above 1 spends more triangles on this part than on the rest of its model; below 1, fewer.</summary>
    public Shape Detailed(float factor) => new((draft, tolerance) => draw(draft, tolerance / factor));

    internal static Shape Drawn(Action<Draft, float> triangles) => new((draft, tolerance) =>
    {
        if (!draft.JointsOnly)
            draft.Piece(() => triangles(draft, tolerance));
    });

    private Draft Draw(float tolerance)
    {
        var draft = new Draft();
        draw(draft, tolerance);
        return draft;
    }

    private Shape Transformed(Matrix4x4 matrix)
    {
        float scale = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        return Detailed(scale).Edited((part, _) =>
        {
            foreach (ref Corner corner in part.Corners)
            {
                corner.Position = Vector3.Transform(corner.Position, matrix);
                corner.Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized;
            }
            foreach (ref Joint joint in part.Joints)
                joint = joint with { Pivot = Vector3.Transform(joint.Pivot, matrix) };
        });
    }

    /// <summary>Draws this shape and then changes what it drew, in place.</summary>
    private Shape Edited(Action<DraftPart, float> edit) => new((draft, tolerance) =>
    {
        DraftPart part = draft.BeginPart();
        draw(draft, tolerance);
        edit(part, tolerance);
    });
}
