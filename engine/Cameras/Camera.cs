namespace Pawvale.Engine;

/// <summary>The eye that the world is drawn from, looking along its object's forward.</summary>
public sealed class Camera : Component
{
    /// <summary>On a narrower screen the view grows taller, so that nothing is cut off at the sides.</summary>
    private const float NarrowestAspect = 4 / 3f;

    private static readonly List<Camera> running = [];

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => running is [.., var last] ? last : null;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 500;

    /// <summary>Half the width and height of the picture at a distance of 1.</summary>
    public Vector2 HalfExtent
    {
        get
        {
            float aspect = Screen.Size.X / Screen.Size.Y;
            float halfHeight = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
            return new Vector2(aspect, 1) * halfHeight * MathF.Max(1, NarrowestAspect / aspect);
        }
    }

    /// <summary>From the world to clip space, where each axis, depth too, runs from −w to w.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Vector2 half = HalfExtent;
            var projection = new Matrix4x4
            {
                M11 = 1 / half.X,
                M22 = 1 / half.Y,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation)) * projection;
        }
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var local = new Vector3((pixel / Screen.Size * 2 - Vector2.One) * HalfExtent, 1);
        return new Ray(Transform.Position, Transform.Rotation.Rotate(local).Normalized);
    }

    /// <summary>The pixel in x and y; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Quaternion.Inverse(Transform.Rotation).Rotate(point - Transform.Position);
        Vector2 onPicture = local.Z == 0 ? Vector2.Zero : local.XY / local.Z / HalfExtent;
        return new Vector3((onPicture + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
