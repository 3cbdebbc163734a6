namespace Pawvale.Engine.UI;

/// <summary>What a UI object shows; an object has at most one. By itself it is a plain rectangle in its colour.</summary>
public class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop at its rectangle, however transparent it is.</summary>
    public bool CatchesPointers { get; set; } = true;

    internal void AnnounceLayout() => Log.Guard(this, static graphic => graphic.OnLaidOut());

    /// <summary>Every frame in which a host draws it, in the space of <see cref="UiRect.LocalRect"/>.</summary>
    protected internal virtual void Paint(Painter painter) => painter.Fill(this.UiRect.LocalRect, Color);

    /// <summary>At the end of a frame in which it was enabled or its rectangle's size or layout changed.</summary>
    protected virtual void OnLaidOut() { }

    protected override void OnEnabled() => this.UiRect.InvalidateLayout();
}

/// <summary>A texture stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Texture is not null)
            painter.Draw(Texture, this.UiRect.LocalRect, Color);
    }
}
