namespace Pawvale.Engine;

/// <summary>A soft spot on the ground, at height 0, under its object, at the quality level that has no shadow map.</summary>
public sealed class BlobShadow : Renderer
{
    private const float Lift = 0.04f;

    /// <summary>The spot shrinks and fades as its object rises, and is gone at this height.</summary>
    private const float HighestCaster = 8;

    public float Radius { get; init; } = 0.9f;

    public override Bounds WorldBounds => new Bounds(Spot, Spot).Grown(Radius * Transform.WorldScale.X);

    private Vector3 Spot => Transform.Position with { Y = Lift };

    protected internal override void Submit(DrawList list)
    {
        float nearness = 1 - MathF.Abs(Transform.Position.Y - Spot.Y) / HighestCaster;
        if (Quality.HasShadowMap || nearness <= 0)
            return;

        float size = Radius * Transform.WorldScale.X * (1.4f + nearness);
        Color shade = Lighting.Current.Shade * new Color(0.95f, 1, 1, nearness);
        list.GroundSpots.Add(Matrix4x4.CreateScale(size) * FlatShapes.LyingDown with { Translation = Spot }, shade * Color);
    }
}
