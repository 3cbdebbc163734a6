namespace Pawvale.Content.Art.Effects;

/// <summary>Clears away an effect that nobody keeps hold of.</summary>
internal sealed class DestroyWhenPlayed : Component
{
    public required ParticleSystem Particles { get; init; }

    protected override void OnFrame()
    {
        if (!Particles.IsPlaying)
            SceneObject.Destroy();
    }
}

/// <summary>Holds a part of an effect down while the rest is carried into the air.</summary>
internal sealed class StayOnGround : Component
{
    protected override void OnLateFrame() => Transform.Position = Transform.Position with { Y = 0 };
}
