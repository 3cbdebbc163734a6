using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art.Islands;

/// <summary>What makes one island look like no other. Its shapes stand on the origin and face +z.</summary>
internal sealed record Theme
{
    /// <summary>Where the player can walk.</summary>
    public required Color Ground { get; init; }

    /// <summary>Around the ground, where the scenery stands.</summary>
    public required Color Rim { get; init; }

    public required Color Cliff { get; init; }

    /// <summary>The strip at the foot of the cliff.</summary>
    public required Color Strand { get; init; }

    /// <summary>Flat layers on the ground, from the lowest up.</summary>
    public required Func<Markings, Shape[]> Pattern { get; init; }

    /// <summary>Flat layers on top of the pattern.</summary>
    public required Func<Markings, Shape[]> Path { get; init; }

    /// <summary>
    /// Here and there on the ground. Characters walk through them, and nobody must take them for things to break.
    /// </summary>
    public required Shape[] Clumps { get; init; }

    /// <summary>Strewn over the ground, so no more than ankle-high.</summary>
    public required Shape[] Specks { get; init; }

    /// <summary>Taken in turn along the rim, wherever they hide nobody.</summary>
    public required Shape[] Tall { get; init; }

    /// <summary>Fills the rest of the rim; about waist-high at most.</summary>
    public required Shape[] Low { get; init; }

    /// <summary>One length of it, 2 units along x.</summary>
    public required Shape Fence { get; init; }

    /// <summary>Offshore, with the water at y = 0.</summary>
    public required Shape[] Afloat { get; init; }

    public required Shape Landmark { get; init; }
    public required BridgeStyle Bridge { get; init; }
}

/// <param name="Planks">Taken in turn.</param>
/// <param name="Posts">Also the beams and piles.</param>
/// <param name="Rail">The rope between the posts.</param>
/// <param name="Finial">Tops the pillars of the gate.</param>
internal sealed record BridgeStyle(Color[] Planks, Color Posts, Color Rail, Shape Finial);
