/*
 * Pairs each scene's tune with one ambience clip: the garden's for Intro and Home, the shore's for
 * Islands.
 */
using Pawvale.Content.Sound.Music;
using Pawvale.Sound.Data;

namespace Pawvale.Content.Sound;

public static class Soundtracks
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the ambience clips must stand above the
    /// properties that use them.
    /// </summary>
    private static readonly SoundClip Garden = Seaside.Garden.ToClip(nameof(Garden));
    private static readonly SoundClip Shore = Seaside.Shore.ToClip(nameof(Shore));

    public static SceneSoundtrackData Intro { get; } = Of(Tunes.Intro, nameof(Intro), Garden);
    public static SceneSoundtrackData Home { get; } = Of(Tunes.Home, nameof(Home), Garden);
    public static SceneSoundtrackData Islands { get; } = Of(Tunes.Islands, nameof(Islands), Shore);

    private static SceneSoundtrackData Of(Tune tune, string name, SoundClip ambience) =>
        new() { Soundtrack = tune.ToClip(name), Ambience = [ambience] };
}
