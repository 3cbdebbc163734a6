namespace Pawvale.Engine;

/// <summary>
/// Seconds that its owner counts, and a steady turn about the up axis by them. A <see cref="MeshRenderer"/> that spins by
/// one works its turn out where it is drawn, so that many things turning alike need no change of their transforms in every
/// frame.
/// </summary>
public sealed class SpinClock(float degreesPerSecond)
{
    public float DegreesPerSecond => degreesPerSecond;

    /// <summary>The seconds counted so far.</summary>
    public double Seconds { get; private set; }

    public void Advance(float seconds) => Seconds += seconds;

    /// <summary>The turn after so many of the clock's seconds.</summary>
    public Quaternion TurnAfter(double seconds) => Quaternion.Around(Vector3.Up, (float)(degreesPerSecond * seconds % 360));
}
