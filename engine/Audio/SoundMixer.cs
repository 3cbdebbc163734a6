namespace Pawvale.Engine;

/// <summary>A set of groups, whose levels are set through the parameter names under which they are exposed.</summary>
public sealed class SoundMixer
{
    private readonly Dictionary<string, SoundGroup> exposed = [];

    public SoundGroup AddGroup(string volumeParameter, SoundGroup? parent = null)
    {
        var group = new SoundGroup(parent);
        exposed.Add(volumeParameter, group);
        return group;
    }

    /// <summary>The level behind an exposed parameter, in decibels.</summary>
    public float this[string parameter]
    {
        get => exposed[parameter].Decibels;
        set => exposed[parameter].Decibels = value;
    }
}

/// <summary>A level that sources play into, and that plays into its parent in turn.</summary>
public sealed class SoundGroup
{
    private const float SilentDecibels = -80;

    private readonly SoundGroup? parent;

    internal SoundGroup(SoundGroup? parent) => this.parent = parent;

    public float Decibels { get; internal set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
