using Pawvale.Content.World;

namespace Pawvale.Content.Art.Islands;

/// <summary>Brings each island's <see cref="Climate"/> into the air as the camera travels.</summary>
internal sealed class Weather : Component
{
    public required Lighting Lighting { get; init; }

    /// <summary>One for each island; only the nearest two run.</summary>
    public required SceneObject[] Drifts { get; init; }

    /// <summary>The islands to the west and east of an x, and how far the one's climate has given way to the other's.</summary>
    public static (int West, int East, float Share) Between(float x)
    {
        IReadOnlyList<IslandLayout> islands = Archipelago.Islands;
        int east = 1;
        while (east < islands.Count - 1 && islands[east].Centre.X < x)
            east++;
        return (east - 1, east, Scalar.SmoothStep(islands[east - 1].Centre.X + 10, islands[east].Centre.X - 10, x));
    }

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        (int west, int east, float share) = Between(camera.Transform.Position.X);
        (Air from, Air to) = (Climate.All[west].Air, Climate.All[east].Air);
        Lighting.Sun = Color.Lerp(from.Sun, to.Sun, share);
        Lighting.Shade = Color.Lerp(from.Shade, to.Shade, share);
        Lighting.Haze = Color.Lerp(from.Haze, to.Haze, share);
        for (int i = 0; i < Drifts.Length; i++)
            Drifts[i].Active = i == west || i == east;
    }
}
