/*
 * Turns a hand-drawn island into an IslandLayout in world space. Archipelago reads WestEnd and
 * EastEnd, measured about the origin, to place the next island and the bridge to it, then calls
 * LayOut with the centre and bridges. The ends and the layout's edge both come from EdgeRadius, so
 * a bridge meets the walkable edge. Edge and shore start from the drawn radii and bend around the
 * landmark's headland.
 */
using Pawvale.Shared;
using Pawvale.Utils;
using Place = (int X, int Z);

namespace Pawvale.Content.World;

/// <summary>
/// An island as it is drawn by hand: whole-number places around its own centre, x to the east and z to the north.
/// </summary>
internal sealed record IslandSketch(AreaType Area)
{
    private const int OutlinePoints = 72;
    private const float RimWidth = 2.2f;

    /// <summary>
    /// The landmark's grounds cut into the drawn edge: further from the centre it is out of sight from the path.
    /// </summary>
    private const float FarthestLandmark = 16.5f;

    private const float BossDistanceFromEdge = 5;
    /// <summary>
    /// Counts from the west end, and only where no TeleportPoint is drawn.
    /// </summary>
    private const float TeleportDistanceFromEdge = 6;

    /// <summary>From the centre to the walkable edge every 30 degrees, from east through north.</summary>
    public required float[] Radii { get; init; }

    /// <summary>The z at which the bridges meet the island.</summary>
    public required (int West, int East) Bridges { get; init; }

    /// <summary>In degrees from east through north. Due north, the island map covers a tall landmark.</summary>
    public required float LandmarkBearing { get; init; }

    /// <summary>
    /// List them from west to east: the path takes them in this order between its two ends.
    /// </summary>
    public required Place[] Bends { get; init; }
    public Place[] Small { get; init; } = [];
    public Place[] Medium { get; init; } = [];
    public Place[] Large { get; init; } = [];
    public bool HasBoss { get; init; } = true;
    public Place? PickUp { get; init; }
    public Place? TeleportPoint { get; init; }
    public (Place Post, int Slots, Place[] Targets)? Defence { get; init; }
    public Place[][] EggStands { get; init; } = [];

    /// <summary>
    /// The outline crosses this z more than once, and the westernmost crossing is where the bridge
    /// lands.
    /// </summary>
    public Vector3 WestEnd => new(EdgeAround(default).CrossingsAt(Bridges.West).Min(), 0, Bridges.West);
    public Vector3 EastEnd => new(EdgeAround(default).CrossingsAt(Bridges.East).Max(), 0, Bridges.East);

    public IslandLayout LayOut(Vector3 centre, Bridge? entrance, Bridge? exit)
    {
        Vector3 At(Place place) => centre + new Vector3(place.X, 0, place.Z);
        IEnumerable<ResourceSpot> Spots(Place[] places, ResourceSize size) =>
            places.Select(place => new ResourceSpot(At(place), size));

        // Also ends the path on an island without an exit, even if HasBoss is false.
        Vector3 boss = centre + EastEnd - Vector3.Right * BossDistanceFromEdge;
        // Two points at the same z lead the path straight off the bridge before it turns to the
        // first bend.
        Vector3[] bridgeHeadWest = entrance is null ? [] : [entrance.East, entrance.East + Vector3.Right * 3];
        Vector3[] bridgeHeadEast = exit is null ? [boss] : [exit.West - Vector3.Right * 3, exit.West];
        return new IslandLayout
        {
            Area = Area,
            Centre = centre,
            Edge = EdgeAround(centre),
            Shore = Around(centre, ShoreRadius),
            Path = [.. MathHelper.GenerateSpline([.. bridgeHeadWest, .. Bends.Select(At), .. bridgeHeadEast], 8).Distinct()],
            Entrance = entrance,
            Exit = exit,
            Landmark = MathHelper.GetPosOnCircle(centre, LandmarkDistance, LandmarkBearing),
            TeleportPoint = TeleportPoint is { } point ? At(point) : centre + WestEnd + Vector3.Right * TeleportDistanceFromEdge,
            Resources =
                [.. Spots(Small, ResourceSize.Small), .. Spots(Medium, ResourceSize.Medium), .. Spots(Large, ResourceSize.Large)],
            Boss = HasBoss ? boss : null,
            PickUp = PickUp is { } pickUp ? At(pickUp) : null,
            Defence = Defence is var (post, slots, targets) ? new DefenceLayout(At(post), slots, [.. targets.Select(At)]) : null,
            EggStands = [.. EggStands.Select(group => group.Select(At).ToArray())],
        };
    }

    /// <summary>
    /// One unit beyond the drawn edge, up to the limit: a radius of 14 gives 15, one of 18 gives
    /// 16.5.
    /// </summary>
    private float LandmarkDistance => MathF.Min(Radii.RadiusAt(LandmarkBearing) + 1, FarthestLandmark);

    private static Outline Around(Vector3 centre, Func<float, float> radius) => new(
        Enumerable.Range(0, OutlinePoints).Select(i => i * 360f / OutlinePoints)
            .Select(bearing => MathHelper.GetPosOnCircle(centre, radius(bearing), bearing)));

    private Outline EdgeAround(Vector3 centre) => Around(centre, EdgeRadius);

    private float EdgeRadius(float bearing)
    {
        float aside = MathF.Abs(bearing - LandmarkBearing) * Scalar.DegreesToRadians * Radii.RadiusAt(LandmarkBearing);
        float drawn = Radii.RadiusAt(bearing), cut = MathF.Min(drawn, LandmarkDistance - IslandLayout.LandmarkRadius);
        // Measured along the edge, the cut holds in full within 1.5 of the landmark's bearing and
        // is gone from 8 on. A drawn radius of 14 puts the landmark at 15 and the edge in front of
        // it at 11.
        return float.Lerp(cut, drawn, Scalar.SmoothStep(1.5f, IslandLayout.LandmarkRadius * 2, aside));
    }

    private float ShoreRadius(float bearing)
    {
        // Nine whole waves go round the island, so the shore closes without a step; the area's
        // number shifts them.
        float ripple = 0.35f * MathF.Sin((bearing * 9 + (int)Area * 70) * Scalar.DegreesToRadians);
        float plain = Radii.RadiusAt(bearing) + RimWidth + ripple;
        float aside = MathF.Abs(bearing - LandmarkBearing) * Scalar.DegreesToRadians * LandmarkDistance;
        float headland = LandmarkDistance + IslandLayout.LandmarkRadius + 1;
        // At the landmark's bearing the shore lies 5 beyond it, so at 20 for a landmark at 15, and
        // eases back to the plain rim over 11.2 units on either side.
        return float.Lerp(headland, plain, Scalar.SmoothStep(0, IslandLayout.LandmarkRadius * 2.8f, aside));
    }
}
