using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub;

/// <summary>Plays the home tune or the islands' tune, by where the player is.</summary>
public sealed class IslandMusicController : Component
{
    /// <summary>Home lies west of this x.</summary>
    private const float SOUNDTRACK_BORDER = -12;

    private bool isHomeIslandSoundtrack;

    public required SceneSoundtrackData Collecting { get; init; }
    public required SceneSoundtrackData HomeIsland { get; init; }

    /// <summary>None until the player has been at home.</summary>
    public SceneSoundtrackData? ActiveSoundtrack { get; private set; }

    public void TrySwitchSoundtrack(float playerX)
    {
        bool isAtHome = playerX < SOUNDTRACK_BORDER;
        if (isAtHome == isHomeIslandSoundtrack)
            return;

        isHomeIslandSoundtrack = isAtHome;
        ActiveSoundtrack = isAtHome ? HomeIsland : Collecting;
        SoundManager.Instance?.PlayBackgroundTracks(ActiveSoundtrack, 0);
        GameSounds.TransitionOnClick.Play();
    }
}
