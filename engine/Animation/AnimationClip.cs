namespace Pawvale.Engine;

/// <summary>
/// Key poses for objects, by name, relative to their pose at rest. <see cref="At"/> opens a key pose and the calls after it
/// fill it; an object's move, turn and scale each pass smoothly through just the keys that mention them:
/// <code>AnimationClip.Looping("Wag", 0.5f).At(0).Turn("Tail", 0, -30, 0).At(0.5f).Turn("Tail", 0, 30, 0)</code>
/// </summary>
public sealed class AnimationClip
{
    private readonly Dictionary<(string Target, Channel Channel), KeyTrack> tracks = [];
    private float keyTime;

    private AnimationClip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>The names of the objects that the clip moves.</summary>
    public IEnumerable<string> Targets => tracks.Keys.Select(key => key.Target).Distinct();

    /// <summary>
    /// A clip that runs from its last keys back into its first. Keys at both 0 and 1 may differ by a full turn.
    /// </summary>
    public static AnimationClip Looping(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public static AnimationClip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Opens the key pose at a share of the clip's length, from 0 to 1.</summary>
    public AnimationClip At(float share)
    {
        keyTime = share is >= 0 and <= 1
            ? share
            : throw new ArgumentOutOfRangeException(nameof(share), "A key lies between 0 and 1.");
        return this;
    }

    public AnimationClip Move(string target, float x, float y, float z) => Key(target, Channel.Move, new(x, y, z));

    /// <summary>In degrees, as <see cref="Rotations"/> counts them.</summary>
    public AnimationClip Turn(string target, float x, float y, float z) => Key(target, Channel.Turn, new(x, y, z));

    public AnimationClip Scale(string target, float x, float y, float z) => Key(target, Channel.Scale, new(x, y, z));

    public AnimationClip Scale(string target, float scale) => Scale(target, scale, scale, scale);

    internal KeyTrack? Track(string target, Channel channel) => tracks.GetValueOrDefault((target, channel));

    private AnimationClip Key(string target, Channel channel, Vector3 value)
    {
        if (!tracks.TryGetValue((target, channel), out KeyTrack? track))
            tracks[(target, channel)] = track = new KeyTrack(Loops);
        track.Set(keyTime, value);
        return this;
    }
}

internal enum Channel { Move, Turn, Scale }
