namespace Pawvale.Engine;

/// <summary>Everything the engine needs to know of the app that it runs.</summary>
public sealed record AppDefinition
{
    public required string Identifier { get; init; }
    public required string ProductName { get; init; }
    public required string Version { get; init; }

    /// <summary>In build order; the first is loaded at launch.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Packaged resources by path; see <see cref="Resources"/>.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>Load-time hooks that run, in order, before any scene exists.</summary>
    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>Load-time hooks that run once the first scene's components are created, before its first frame.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];

    /// <summary>
    /// Whether a scene load that follows much garbage packs the heap. Off where one process holds many launches at once,
    /// whose heaps would all be packed each time.
    /// </summary>
    public bool PacksHeapOnLoads { get; init; } = true;
}
