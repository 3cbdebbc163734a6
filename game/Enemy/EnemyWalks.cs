using Pawvale.Character;
using Pawvale.Enemy.States;
using Pawvale.Targeting;

namespace Pawvale.Enemy;

/// <summary>
/// The steps of the walking enemies, from plain data beside each, where some twenty walkers of a late game were reached
/// through their roster, machine and state in every frame and physics step. Walking is the only state of an enemy with a
/// physics step, and the step only steers the body, so every walk's physics steps go through this list and reach each
/// walker's body alone. A walk to anything but another enemy has its frame steps taken here too, before its roster's: it
/// turns its pivot from the rotation that it last gave it and looks whether it has arrived. Its roster passes it by, and
/// steps it in its turn only in a frame in which it arrives, as an arrival sets off the choice of what it does next, with
/// its random draws, in the roster's order. A walk joins when it starts, tells of each new target and speed, and leaves
/// when it ends or its enemy goes. Steering one body or turning one pivot changes nothing that another walk reads, so the
/// order of the list is free.
/// </summary>
internal sealed class EnemyWalks(CharacterRoster<EnemyController, EnemyState>? roster = null)
{
    private const int InitialCapacity = 32;

    private Stride[] strides = new Stride[InitialCapacity];
    private int count;

    public int Count => count;

    /// <summary>Answers the walk's place in the list, which it keeps until it leaves.</summary>
    public int Join(Walking walk, EnemyController enemy, RigidBody body, Transform pivot, float acceleration)
    {
        if (count == strides.Length)
            Array.Resize(ref strides, count * 2);
        strides[count] = new Stride { Walk = walk, Enemy = enemy, Body = body, Pivot = pivot, Acceleration = acceleration };
        return count++;
    }

    /// <summary>The last of the list takes the place that the walk leaves, and is told so.</summary>
    public void Leave(int place)
    {
        HandOver(ref strides[place], false);
        count--;
        if (place != count)
        {
            strides[place] = strides[count];
            strides[place].Walk.Moved(place);
        }
        strides[count] = default;
    }

    /// <summary>A fixed place that stays where it is, or a target that is asked every step, or none.</summary>
    public void Head(int place, ICharacterTarget? target, Vector3? fixedPlace)
    {
        ref Stride stride = ref strides[place];
        stride.Target = fixedPlace is null ? target : null;
        stride.Place = fixedPlace ?? Vector3.Zero;
        stride.ToPlace = fixedPlace is not null;
        HandOver(ref stride, ByTurns(stride));
    }

    public void Pace(int place, float speed) => strides[place].Speed = speed;

    /// <summary>
    /// Whether the walk arrived in this frame's turns, which handed its step back to its roster; a walk that goes on after
    /// its arrival is taken back.
    /// </summary>
    public bool TakeArrival(int place)
    {
        ref Stride stride = ref strides[place];
        if (!stride.Arrived)
            return false;
        stride.Arrived = false;
        return true;
    }

    /// <summary>Takes back the frame steps of a walk that was handed back to its roster for its arrival, if it goes on.</summary>
    public void TakeBack(int place)
    {
        ref Stride stride = ref strides[place];
        HandOver(ref stride, ByTurns(stride));
    }

    /// <summary>
    /// The frame's steps of the walks taken here, before their roster's: each turns its pivot, and one that arrives is
    /// handed back to its roster, to be told so in its turn.
    /// </summary>
    public void Turn(float timeStep)
    {
        for (int i = 0; i < count; i++)
        {
            ref Stride stride = ref strides[i];
            if (!stride.HandedOver)
                continue;
            if (WayOf(stride) is not { } way)
                continue;
            Vector3 direction = way.Normalized;
            if (!direction.IsNearlyZero)
                TurnPivot(ref stride, direction, timeStep);
            if (way.Length() < Walking.ArrivalDistance)
            {
                stride.Arrived = true;
                HandOver(ref stride, false);
            }
        }
    }

    public void Step(float timeStep)
    {
        for (int i = 0; i < count; i++)
        {
            ref Stride stride = ref strides[i];
            Vector3 direction = WayOf(stride)?.Normalized ?? Vector3.Zero;
            WalkStateBase.Steer(stride.Body, direction, stride.Speed, stride.Acceleration, timeStep);
        }
    }

    /// <summary>From the walker's body to its fixed place or its target; none without either.</summary>
    private static Vector3? WayOf(in Stride stride)
    {
        if (stride.ToPlace)
            return stride.Place - stride.Body.Position;
        return stride.Target is { } target ? target.GetPosition() - stride.Body.Position : null;
    }

    // The enemies' frame steps move no body but an entering enemy's, in its own step, and no pivot but their own, so a walk
    // to anything but another enemy finds the same way and turns the same at the start of the frame as in its turn.
    private static bool ByTurns(in Stride stride) => stride.Target is not EnemyController;

    // Only the walk turns its enemy's pivot while it walks, so the rotation that it read when its steps were handed over,
    // and each one that it gives the pivot since, is the pivot's: a pivot that faces along its way is not reached.
    private static void TurnPivot(ref Stride stride, Vector3 direction, float timeStep)
    {
        if (stride.Parent?.Rotation == Quaternion.Identity)
        {
            if (!WalkStateBase.TurnsFrom(stride.Facing, direction, timeStep, out Quaternion turned))
                return;
            stride.Pivot.LocalRotation = turned;
        }
        else
        {
            WalkStateBase.Turn(stride.Pivot, direction, timeStep);
        }
        stride.Facing = stride.Pivot.LocalRotation;
    }

    private void HandOver(ref Stride stride, bool handed)
    {
        if (stride.HandedOver == handed || roster is null)
            return;
        if (handed)
            (stride.Parent, stride.Facing) = (stride.Pivot.Parent, stride.Pivot.LocalRotation);
        stride.HandedOver = roster.HandOver(stride.Enemy, handed) && handed;
    }

    private struct Stride
    {
        public Walking Walk;
        public EnemyController Enemy;
        public RigidBody Body;
        public Transform Pivot;
        public Transform? Parent;
        public ICharacterTarget? Target;
        public Vector3 Place;
        public Quaternion Facing;
        public bool ToPlace;
        public bool HandedOver;
        public bool Arrived;
        public float Speed;
        public float Acceleration;
    }
}
