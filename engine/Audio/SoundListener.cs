namespace Pawvale.Engine;

/// <summary>The ears, usually on the camera. Without any, a placed sound is heard as if it were right here.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> enabled = [];

    /// <summary>The master volume over all that is heard, from 0 to 1.</summary>
    public static float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    internal static SoundListener? Current => enabled is [.., var last] ? last : null;

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);
}
