/*
 * Moves a window with the pointer and switches it between folded and unfolded, where subclasses
 * change their contents through OnExpand and OnCollapse. The window's height is recomputed from
 * its children after each switch.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor;

/// <summary>A window that follows the finger, with a button that unfolds it.</summary>
public class LumoDragableUI : Component, IDraggable
{
    public const string EXPAND_TEXT = "Expand";
    public const string COLLAPSE_TEXT = "Collapse";

    /// <summary>The window's height beyond that of its children.</summary>
    public const float Margins = 50;

    private Vector3 offset;
    private bool expanded;

    public required Button ExpandCollapseButton { get; init; }
    public required Label ExpandCollapseButtonText { get; init; }

    public virtual void OnDrag(Pointer pointer) => Transform.Position = new Vector3(pointer.Position, 0) + offset;

    /// <summary>
    /// Measured from where the press began and not from where the drag was noticed, so the grabbed
    /// point stays under the finger.
    /// </summary>
    public virtual void OnBeginDrag(Pointer pointer) => offset = Transform.Position - new Vector3(pointer.PressPosition, 0);

    public void ExpandCollapse()
    {
        expanded = !expanded;
        ExpandCollapseButtonText.Text = expanded ? COLLAPSE_TEXT : EXPAND_TEXT;
        if (expanded)
            OnExpand();
        else
            OnCollapse();
        // Must follow the hooks, since they change the children's heights that are summed here.
        Resize();
    }

    protected virtual void OnExpand() { }

    protected virtual void OnCollapse() { }

    protected override void OnCreated()
    {
        ExpandCollapseButton.Clicked += ExpandCollapse;
        ExpandCollapseButtonText.Text = EXPAND_TEXT;
        Resize();
    }

    private void Resize() => this.UiRect.Height = Transform.Children.Sum(child => child.UiRect.Height) + Margins;
}
