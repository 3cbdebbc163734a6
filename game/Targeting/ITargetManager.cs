namespace Pawvale.Targeting;

/// <summary>Owns a kind of target, and decides what a hit does to one.</summary>
public interface ITargetManager
{
    /// <summary>Applies one hit, and removes or hides the target when it has no hit points left.</summary>
    void TryConsumeTarget(ICharacterTarget target, int damage);

    void UpdateManually(float timeStep);
}
