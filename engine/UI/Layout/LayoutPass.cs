/*
 * Settles a parent before its children, because a child's room depends on it. Run skips branches
 * without a mark, fits a rectangle to its content, lets its layout place the items, then descends.
 * The wanted sizes go the other way: a layout asks its items, which may ask their own layouts in
 * turn.
 */
namespace Pawvale.Engine.UI;

/// <summary>Walks down to the rectangles that changed, and sizes and arranges them from the outside in.</summary>
internal static class LayoutPass
{
    public static void RunFromRoot(UiRect rect)
    {
        if (rect.Parent is UiRect parent)
            RunFromRoot(parent);
        Run(rect);
    }

    public static void Run(UiRect rect)
    {
        if (!rect.NeedsLayoutBelow)
            return;

        bool changed = rect.NeedsLayout;
        if (changed)
        {
            // An item that doesn't float gets its size from the parent's layout, so fitting it
            // here would overrule that.
            if (rect.Floats || rect.Parent?.SceneObject.Get<Layout>() is null)
                FitContent(rect);
            rect.SceneObject.Get<Layout>()?.Arrange();
        }

        RunOnChildren(rect);
        // Cleared last, so marks set on this rectangle during its own pass go too.
        rect.NeedsLayout = rect.NeedsLayoutBelow = false;
        if (changed && rect.SceneObject.Get<Graphic>() is { IsRunning: true } graphic)
            graphic.AnnounceLayout();
    }

    public static float WantedWidth(this UiRect rect) => rect.WidthSizing == Sizing.Fixed
        ? rect.Width
        : rect.SceneObject.Get<IMeasured>()?.PreferredWidth ?? 0;

    public static float WantedHeight(this UiRect rect, float width) => rect.HeightSizing == Sizing.Fixed
        ? rect.Height
        : rect.SceneObject.Get<IMeasured>()?.PreferredHeightAt(width) ?? 0;

    private static void RunOnChildren(Transform parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Transform child = parent.Children[i];
            if (!child.SceneObject.Active)
                continue;
            if (child is UiRect rect)
                Run(rect);
            else
                RunOnChildren(child);
        }
    }

    private static void FitContent(UiRect rect)
    {
        // Width comes first, since the height is measured at it.
        if (rect.WidthSizing == Sizing.Content)
            rect.Width = rect.WantedWidth();
        if (rect.HeightSizing == Sizing.Content)
            rect.Height = rect.WantedHeight(rect.Width);
    }
}
