namespace Pawvale.Hub.Coins;

/// <summary>
/// What the walk over the coins needs of a coin in every frame, kept beside it in the manager so that a coin on the ground
/// costs the walk no trip to its objects.
/// </summary>
internal struct CoinSlot(Vector3 restingAt)
{
    /// <summary>Until the coin flies, nothing moves it: its place is this.</summary>
    public readonly Vector3 RestingAt = restingAt;

    public bool Flying;

    /// <summary>Not yet looked at from where the aim was when the coins were last looked over.</summary>
    public bool Unseen;
}
