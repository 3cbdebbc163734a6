namespace Pawvale.Content.Art;

/// <summary>In the order of the islands that they lie on.</summary>
public enum RideKind
{
    Surfboard, BeachSeat, Dolphin, CoolerCart, BeachBallSuit,
    MineCart, DrillCycle, CrystalSkates, Jetpack, VibroTamper,
    CactusBoots, LandSurfer, RollingStone, Scooter, QuadBike,
}

/// <summary>The looks of all that the player can ride or wear.</summary>
public static class Rides
{
    /// <summary>In the order of <see cref="RideKind"/>.</summary>
    public static IReadOnlyList<RideLook> All { get; } =
    [
        Surfboard.Look, BeachSeat.Look, Dolphin.Look, CoolerCart.Look, BeachBallSuit.Look,
        MineCart.Look, DrillCycle.Look, CrystalSkates.Look, Jetpack.Look, VibroTamper.Look,
        CactusBoots.Look, LandSurfer.Look, RollingStone.Look, Scooter.Look, QuadBike.Look,
    ];

    public static IEnumerable<Action> Preparations =>
        All.Select<RideLook, Action>(ride => ride.Model.Prepare).Append(PickUpStand.Prepare);

    public static RideLook Of(RideKind kind) => All[(int)kind];
}
