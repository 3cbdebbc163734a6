/*
 * Turns a sound identifier into a clip by way of its pack, then hands the clip and the pack's
 * mixer group to the manager's own clip methods. Plays by identifier go through PickClip, so an
 * identifier missing from the pack logs a warning and stays silent. Stops read the pack directly
 * and pass over a missing one without a warning.
 */
using Pawvale.Sound.Data;
using Pawvale.Utils;

namespace Pawvale.Sound;

/// <summary>
/// The manager's operations for packs and soundtracks. Each play picks one of the identifier's clips at random.
/// </summary>
public static class SoundManagerExtensions
{
    extension(SoundManager manager)
    {
        public void PlaySound<T>(T sound, SoundsPackDataBase<T> pack) where T : struct, Enum
        {
            if (PickClip(sound, pack) is { } clip)
                manager.PlaySound(clip, pack.MixerGroup);
        }

        public void PlaySound<T>(T sound, SoundsPackDataBase<T> pack, Vector3 position, float volume) where T : struct, Enum
        {
            if (PickClip(sound, pack) is { } clip)
                manager.PlaySound(clip, position, volume, pack.MixerGroup);
        }

        // The cooldown belongs to the picked clip's name, not to the identifier: with two
        // variants, a second call within the cooldown still sounds if it picks the other one.
        public void PlayLimitedSound<T>(T sound, SoundsPackDataBase<T> pack, float cooldown) where T : struct, Enum
        {
            if (PickClip(sound, pack) is { } clip)
                manager.PlayLimitedSound(clip, cooldown, pack.MixerGroup);
        }

        public CustomizableSound? PlayCustomizableSound<T>(T sound, SoundsPackDataBase<T> pack) where T : struct, Enum =>
            PickClip(sound, pack) is { } clip ? manager.PlayCustomizableSound(clip, pack.MixerGroup) : null;

        // Which variant was picked is not remembered, so each is stopped, including where another
        // identifier or pack started the same clip.
        public void StopAllSounds<T>(T sound, SoundsPackDataBase<T> pack) where T : struct, Enum
        {
            foreach (SoundClip clip in pack.Sounds.GetValueOrDefault(sound, []))
                manager.StopAllSounds(clip);
        }

        public void StopAllSounds<T>(SoundsPackDataBase<T> pack) where T : struct, Enum
        {
            foreach (T sound in pack.Sounds.Keys)
                manager.StopAllSounds(sound, pack);
        }

        public void PlayBackgroundTracks(SoundtrackDataBase data, int track)
        {
            manager.PlayMusic(data.Soundtrack, track);
            // When no clip is picked, the ambience that already plays goes on.
            if (data.Ambience.GetRandomItemFromList() is { } ambience)
                manager.PlayAmbient(ambience);
        }

        public void StopBackgroundTracks()
        {
            manager.StopMusicOnAllTracks();
            manager.StopAmbient();
        }
    }

    /// <summary>
    /// Null either for an unknown identifier, which is logged, or when the pick from its clips
    /// yields none, which is not.
    /// </summary>
    private static SoundClip? PickClip<T>(T sound, SoundsPackDataBase<T> pack) where T : struct, Enum
    {
        if (pack.Sounds.TryGetValue(sound, out var clips))
            return clips.GetRandomItemFromList();

        Log.Warning($"Sound not found: {sound} in the {typeof(T).FullName} sounds pack.");
        return null;
    }
}
