using Pawvale.Content.Sound.Music;
using Pawvale.Sound.Data;

namespace Pawvale.Content.Sound;

public static class Soundtracks
{
    private static readonly SoundClip Garden = Seaside.Garden.ToClip(nameof(Garden));
    private static readonly SoundClip Shore = Seaside.Shore.ToClip(nameof(Shore));

    public static SceneSoundtrackData Intro { get; } = new() { Soundtrack = Tunes.Intro.ToClip(nameof(Intro)), Ambience = [Garden] };
    public static SceneSoundtrackData Home { get; } = new() { Soundtrack = Tunes.Home.ToClip(nameof(Home)), Ambience = [Garden] };
    public static SceneSoundtrackData Islands { get; } = new() { Soundtrack = Tunes.Islands.ToClip(nameof(Islands)), Ambience = [Shore] };
}
