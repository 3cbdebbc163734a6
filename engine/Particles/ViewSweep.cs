namespace Pawvale.Engine;

/// <summary>
/// How far the main camera's view has reached out, in all, since the first frame. What a view saw lies no farther than the
/// growth of <see cref="Total"/> since then from anything that a later view sees, so a box that lay farther out of sight
/// than that growth is out of sight still.
/// </summary>
internal static class ViewSweep
{
    /// <summary>What a change of camera adds: more than any box of the world can lie out of sight.</summary>
    public const double Jump = 1e9;

    private static readonly Vector3[] corners = new Vector3[8];
    private static Camera? measured;

    public static double Total { get; private set; }

    /// <summary>Adds the farthest that a corner of the view has come since the last call.</summary>
    /// <remarks>
    /// A view is the hull of its eight corners, so each of its points lies within that reach of the hull of the corners
    /// before: the figure covers a turn and a change of the field of view as well as a move.
    /// </remarks>
    public static void Advance(Camera? camera)
    {
        if (camera is null)
        {
            measured = null;
            return;
        }

        Vector3 eye = camera.Transform.Position;
        Quaternion turn = camera.Transform.Rotation;
        Vector2 half = camera.HalfExtent;
        float reach = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            float depth = i < 4 ? camera.Near : camera.Far;
            var onView = new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y, 1) * depth;
            Vector3 corner = eye + turn.Rotate(onView);
            reach = MathF.Max(reach, Vector3.Distance(corner, corners[i]));
            corners[i] = corner;
        }
        Total += camera == measured && float.IsFinite(reach) ? reach : Jump;
        measured = camera;
    }
}
