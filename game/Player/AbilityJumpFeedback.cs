using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Utils;

namespace Pawvale.Player;

public abstract class AbilityFeedbackBase : Component
{
    public abstract void Execute();
}

/// <summary>A burst with one flourish out of several, which start by themselves when they are activated.</summary>
public sealed class AbilityJumpFeedback : AbilityFeedbackBase
{
    public required ParticleSystem ParticleMain { get; init; }
    public required IReadOnlyList<ParticleSystem> SubParticles { get; init; }

    public override void Execute()
    {
        if (ParticleMain.IsPlaying)
            return;

        ParticleMain.SceneObject.Active = true;
        ParticleMain.Play();
        foreach (ParticleSystem flourish in SubParticles)
        {
            flourish.Stop();
            flourish.SceneObject.Active = false;
        }
        SubParticles.GetRandomItemFromList()?.SceneObject.Active = true;
        GameSounds.PlayerStompDestroy.Play();
    }
}
