namespace Pawvale.Engine.UI;

/// <summary>Immediate-mode drawing: while enabled it paints in screen pixels, over all of the app's canvases.</summary>
public abstract class Overlay : Component
{
    internal static LiveList<Overlay> Shown { get; } = new();

    protected internal abstract void Paint(Painter painter);

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
