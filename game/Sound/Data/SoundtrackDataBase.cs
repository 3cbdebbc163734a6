namespace Pawvale.Sound.Data;

/// <summary>A piece of music, and the ambience clips of which one is picked to go with it.</summary>
public abstract class SoundtrackDataBase
{
    public required SoundClip Soundtrack { get; init; }
    public IReadOnlyList<SoundClip> Ambience { get; init; } = [];
}

public sealed class SceneSoundtrackData : SoundtrackDataBase;
