/*
 * Joins a character's state machine to its physics body and its pivot. Movement and position go to
 * the rigid body, while turning goes to the pivot alone. The frame and physics updates are passed
 * on to the StateHandler, which a subclass must have set by then, and the machine's completed
 * states come back out as an event that names the character.
 */
using Pawvale.Animation;
using Pawvale.Shared;
using Pawvale.StateMachine;
using Pawvale.Targeting;

namespace Pawvale.Character;

/// <summary>What the player, pets, enemies and bosses share: a body, a visual pivot, an island and hit points.</summary>
public abstract class CharacterControllerBase<TAnimator, TAnimation, TStateHandler, TState>
    : StateMachineControllerBase<TAnimator, TAnimation, TStateHandler, TState>, ICharacterController
    where TAnimator : AnimatorBase<TAnimation>
    where TAnimation : struct, Enum
    where TStateHandler : StateHandler<TState>
    where TState : struct, Enum
{
    private AreaType areaType = AreaType.Home;

    /// <summary>
    /// Hides the inherited event: listeners here get the character, not the state that it left.
    /// OnStateCompleted raises it, once a subclass has subscribed that method to its StateHandler,
    /// as BossController.Init does.
    /// </summary>
    public new event Action<ICharacterController>? StateCompleted;

    public required RigidBody CharacterRigidbody { get; init; }
    public required Transform Pivot { get; init; }

    public int Hp { get; set; }
    public TargetType TargetType => TargetType.Dynamic;

    public Vector3 GetPosition() => CharacterRigidbody.Position;

    public void SetArea(AreaType area) => areaType = area;

    public AreaType GetAreaType() => areaType;

    /// <summary>
    /// Kinematic is the opposite of simulated, hence the negation.
    /// </summary>
    public void ToggleCollider(bool simulated) => CharacterRigidbody.IsKinematic = !simulated;

    public void SetPositionOnPlane(Vector3 position) => SetPosition(position with { Y = 0 });

    public void SetPosition(Vector3 position) => CharacterRigidbody.Position = position;

    public void StopVelocity() => CharacterRigidbody.Velocity = Vector3.Zero;

    /// <summary>
    /// The point is moved to the pivot's own height, so the look has no tilt: with the pivot at
    /// height 1, a point at (3, 5, 2) is looked at as (3, 1, 2).
    /// </summary>
    public void LookAt2D(Vector3 point) => LookAt3D(point with { Y = Pivot.Position.Y });

    public void LookAt3D(Vector3 point) => Pivot.LookAt(point);

    public virtual void UpdateCharacter(float timeStep) => StateHandler.Update(timeStep);

    public void UpdateCharacterFixed(float timeStep) => StateHandler.FixedUpdate(timeStep);

    protected override void OnStateCompleted(TState previousState) => StateCompleted?.Invoke(this);
}
