using Pawvale.Targeting;

namespace Pawvale.Character;

/// <summary>How the rest of the game drives a character.</summary>
public interface ICharacterController : ICharacterTarget
{
    /// <summary>Carries the model. States turn, raise and squash it, while the body stays upright on the ground.</summary>
    Transform Pivot { get; }

    RigidBody CharacterRigidbody { get; }
    float MoveSpeed { get; }

    void ToggleBehaviour(bool active);

    /// <summary>Off, the body is kinematic: it goes where it is put and nothing stops it. Its colliders stay.</summary>
    void ToggleCollider(bool simulated);

    void SetPositionOnPlane(Vector3 position);

    void SetPosition(Vector3 position);

    /// <summary>Turns toward the point and stays upright.</summary>
    void LookAt2D(Vector3 point);

    void EndCurrentState();
}
