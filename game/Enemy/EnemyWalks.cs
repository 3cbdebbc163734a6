using Pawvale.Character;
using Pawvale.Enemy.States;
using Pawvale.Targeting;

namespace Pawvale.Enemy;

/// <summary>
/// The physics steps of the walking enemies, from plain data beside each: walking is the only state of an enemy with a
/// step, and the step only steers the body, so a step goes through this list and reaches each walker's body alone, where
/// some twenty walkers of a late game were reached through their roster, machine and state. A walk joins when it starts,
/// tells of each new target and speed, and leaves when it ends or its enemy goes. Steering one body changes nothing that
/// another's reads, so the order of the list is free.
/// </summary>
internal sealed class EnemyWalks
{
    private const int InitialCapacity = 32;

    private Stride[] strides = new Stride[InitialCapacity];
    private int count;

    public int Count => count;

    /// <summary>Answers the walk's place in the list, which it keeps until it leaves.</summary>
    public int Join(Walking walk, RigidBody body, float acceleration)
    {
        if (count == strides.Length)
            Array.Resize(ref strides, count * 2);
        strides[count] = new Stride { Walk = walk, Body = body, Acceleration = acceleration };
        return count++;
    }

    /// <summary>The last of the list takes the place that the walk leaves, and is told so.</summary>
    public void Leave(int place)
    {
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
    }

    public void Pace(int place, float speed) => strides[place].Speed = speed;

    public void Step(float timeStep)
    {
        for (int i = 0; i < count; i++)
        {
            ref Stride stride = ref strides[i];
            RigidBody body = stride.Body;
            Vector3 direction;
            if (stride.ToPlace)
                direction = (stride.Place - body.Position).Normalized;
            else if (stride.Target is { } target)
                direction = (target.GetPosition() - body.Position).Normalized;
            else
                direction = Vector3.Zero;
            WalkStateBase.Steer(body, direction, stride.Speed, stride.Acceleration, timeStep);
        }
    }

    private struct Stride
    {
        public Walking Walk;
        public RigidBody Body;
        public ICharacterTarget? Target;
        public Vector3 Place;
        public bool ToPlace;
        public float Speed;
        public float Acceleration;
    }
}
