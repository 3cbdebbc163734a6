using Pawvale.Shared;

namespace Pawvale.Effects;

/// <summary>A pooled one-shot of particles, which reports when the last of them has died.</summary>
public sealed class Effect : Component
{
    private const float AliveCheckInterval = 0.5f;

    private float sinceCheck;

    /// <summary>Each set-up replaces the listeners with its own.</summary>
    public event Action<Effect>? Finished;

    public required ParticleSystem ParticleSystem { get; init; }
    public EffectType Type { get; set; }

    /// <summary>A time scale of 0 leaves the particles' speed as it is.</summary>
    public void SetUp(EffectType type, Vector3 position, float timeScale, Action<Effect> onFinish)
    {
        Type = type;
        Finished = onFinish;
        Transform.Position = position;
        SceneObject.Active = true;
        if (timeScale != 0)
            ParticleSystem.SimulationSpeed = timeScale;
        ParticleSystem.Play();
        sinceCheck = 0;
    }

    /// <summary>Keeps only the place in the world: a parent's passing squash must not stay with a pooled effect.</summary>
    public void SetParent(Transform parent)
    {
        Vector3 position = Transform.Position;
        Transform.SetParent(parent, keepWorldPose: false);
        Transform.Position = position;
    }

    public void Disable() => SceneObject.Active = false;

    // A frame hook rather than a routine, since effects start in every fight and a routine allocates.
    protected override void OnFrame()
    {
        sinceCheck += Time.Delta;
        if (sinceCheck < AliveCheckInterval)
            return;

        sinceCheck -= AliveCheckInterval;
        if (!ParticleSystem.IsPlaying)
            Finished?.Invoke(this);
    }
}
