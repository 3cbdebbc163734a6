namespace Pawvale.Content.Art.Effects;

/// <summary>One layer of an effect: a spray, and how high above the effect's origin it starts.</summary>
internal readonly record struct Layer(ParticleStyle Style, float Height = 0)
{
    /// <summary>Clear of the ground, for what lies flat on it.</summary>
    public const float Floor = 0.12f;

    public static implicit operator Layer(ParticleStyle style) => new(style);

    public static implicit operator Layer((ParticleStyle Style, float Height) layer) => new(layer.Style, layer.Height);
}

internal static class Mix
{
    private static readonly ParticleStyle Nothing = new();

    /// <summary>An effect that waits to be played. See-through layers are drawn in the order given.</summary>
    public static ParticleSystem OnCue(string name, params ReadOnlySpan<Layer> layers) =>
        Build(name, playsOnEnable: false, layers);

    /// <summary>An effect that starts whenever its object is activated.</summary>
    public static ParticleSystem AtOnce(string name, params ReadOnlySpan<Layer> layers) =>
        Build(name, playsOnEnable: true, layers);

    private static ParticleSystem Build(string name, bool playsOnEnable, ReadOnlySpan<Layer> layers)
    {
        var root = new SceneObject(name);
        for (int i = 0; i < layers.Length; i++)
        {
            root.Child($"Layer {i + 1}", Vector3.Up * layers[i].Height)
                .Add(new ParticleSystem { Style = layers[i].Style, PlaysOnEnable = playsOnEnable, SortingOrder = i });
        }
        return root.Add(new ParticleSystem { Style = Nothing, PlaysOnEnable = playsOnEnable });
    }
}
