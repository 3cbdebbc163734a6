namespace Pawvale.Sound.Data;

/// <summary>The clip variants of each identifier of one enumeration, and the group that they all play into.</summary>
public abstract class SoundsPackDataBase<TSound> where TSound : struct, Enum
{
    private IReadOnlyDictionary<TSound, IReadOnlyList<SoundClip>>? soundsMap;

    /// <summary>Each identifier at most once.</summary>
    public required IReadOnlyList<SoundTypeAndClip<TSound>> Entries { get; init; }

    public required MixerGroup MixerGroup { get; init; }

    /// <summary>Built from the entries on the first read, and never again.</summary>
    public IReadOnlyDictionary<TSound, IReadOnlyList<SoundClip>> Sounds =>
        soundsMap ??= Entries.ToDictionary(entry => entry.SoundType, entry => entry.Clips);
}

public sealed record SoundTypeAndClip<TSound>(TSound SoundType, IReadOnlyList<SoundClip> Clips) where TSound : struct, Enum
{
    /// <summary>A label for whoever lists the pack.</summary>
    public string Name { get; private set; } = "";

    public void UpdateName() => Name = SoundType.ToString();
}

public sealed class GameSoundsPackData : SoundsPackDataBase<GameSounds>;
