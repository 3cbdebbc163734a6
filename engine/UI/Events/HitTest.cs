/*
 * Searches the canvases from the top down, and each tree in the reverse of its drawing order, so
 * the first graphic found is the one that lies on top. Canvases that are not live are passed over,
 * which leaves only the device's own while the app is paused.
 */
namespace Pawvale.Engine.UI;

/// <summary>Finds the topmost graphic that catches a pointer.</summary>
internal static class HitTest
{
    public static Graphic? At(Vector2 point)
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            Canvas canvas = Canvas.Shown[i];
            if (canvas.IsLive && Below(canvas.Transform, point, canvas.InWorld) is { } hit)
                return hit;
        }
        return null;
    }

    private static Graphic? Below(Transform node, Vector2 point, bool inWorld)
    {
        SceneObject owner = node.SceneObject;
        // Ends the search for the whole subtree, not just for this object.
        if (!owner.Active || owner.Get<CanvasGroup>() is { Enabled: true, CatchesPointers: false })
            return null;
        if (owner.Get<Mask>() is { Enabled: true } && !Covers(node, point, inWorld))
            return null;

        // Children are drawn over their parent, and later ones over earlier ones.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Below(node.Children[i], point, inWorld) is { } hit)
                return hit;
        }
        return owner.Get<Graphic>() is { Enabled: true, CatchesPointers: true } graphic && Covers(node, point, inWorld)
            ? graphic
            : null;
    }

    private static bool Covers(Transform node, Vector2 point, bool inWorld) =>
        node is UiRect rect && Projection.TryToLocal(point, rect.LocalToWorld, inWorld, out Vector2 local)
        && rect.LocalRect.Contains(local);
}
