namespace Pawvale.Engine;

/// <summary>Something that is seen in the world while it is enabled.</summary>
public abstract class Renderer : Component, ITinted
{
    /// <summary>Multiplies all that is drawn. Its alpha counts only where the material blends.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Among see-through things a higher order is drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A box that holds all that is drawn.</summary>
    public abstract Bounds WorldBounds { get; }

    internal static LiveList<Renderer> Running { get; } = new();

    /// <summary>Whether the renderer belongs in the sun's shadow map.</summary>
    internal virtual bool BlocksSun => false;

    /// <summary>Called for a renderer that is in view, to add what it draws.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
