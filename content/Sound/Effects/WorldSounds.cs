/*
 * Builds the recipes for the child on foot, the pets, the enemies and breakable things, each with
 * its own length, loudness and number of variants. The lambdas write to the tape they are given
 * when a clip is recorded, and keep nothing between recordings. Slam is the common body of the
 * three stomps and returns the tape, so a caller can lay more on top. Shout ends a recording: the
 * caller picks one tuple, so the notes and vowels of both syllables stay matched, and the second
 * voice enters at 0.15 seconds, just after the breath at 0.11.
 */
using Pawvale.Content.Sound.Synth;
using Pawvale.Sound.Data;
using static Pawvale.Content.Sound.Synth.Foley;
using static Pawvale.Content.Sound.Synth.Instruments;
using static Pawvale.Content.Sound.Synth.Loudness;
using static Pawvale.Sound.Data.GameSounds;

namespace Pawvale.Content.Sound.Effects;

/// <summary>The child on foot, the pets, the enemies, and the things that they break.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Variants and Pick belong together: apart from the Pick inside Slam, each one here offers
    /// exactly as many alternatives as its recipe has variants, so a new variant needs a new
    /// alternative in all of them. The footsteps are eight beats in two seconds, one each 0.25
    /// seconds, g3 and e3 in turn; the even count keeps them alternating across the seam. In
    /// PetVoSleeping the whistle starts at 0.7 and lasts 0.7, so it ends at 1.4, before the
    /// recipe's 1.6.
    /// </summary>
    public static Dictionary<GameSounds, Recipe> Recipes() => new()
    {
        [CharFootstepsGrass] = new(2, Moving, t => t
            .Beat(8, step => Drum(Notes.Hertz(step % 2 == 0 ? "g3" : "e3")), 0.5f)
            .Beat(8, _ => Crunch(t.Any(0.09f, 0.13f), t.Any(1500, 2300)), 0.7f, at: 0.008f))
        { Loops = true, Room = 0.04f },
        [CharLand] = new(0.35f, Ordinary, t => t
            .Play(Drum, t.Pick("c3", "d3")).Add(Crunch(t.Pick(0.16f, 0.18f), 1300), 0.6f))
        { Variants = 2 },
        [Stomp] = new(0.55f, Ordinary, t => Slam(t, t.Pick("g2", "a2"))) { Variants = 2 },
        [PlayerStompHit] = new(0.5f, Ordinary, t => Slam(t, "a2").Play(WoodBlock, t.Pick("g4", "a4", "e4"), 0.9f))
        { Variants = 3 },
        [PlayerStompDestroy] = new(0.95f, Reward, t => Slam(t, "g2")
            .Play(SteelPan, t.Pick("c5 e5+g5 c6", "d5 g5+d5 d6"), 0.55f, at: 0.03f)
            .Scatter(6, WoodBlock, "c5 e5 g5 a5", 0.45f, 0.05f, 0.4f))
        { Variants = 2 },

        [CollectWoodHit] = new(0.24f, Frequent, t => t
            .Play(WoodBlock, t.Pick("g4", "a4", "c5")).Play(Drum, "g3", 0.35f).Add(Crunch(0.05f, 1700), 0.35f))
        { Variants = 3 },
        [CollectWoodDestroyed] = new(0.75f, Ordinary, t => t
            .Play(Drum, "e3", 0.8f).Add(Crunch(0.2f, 1300), 0.7f).Scatter(6, WoodBlock, "g4 a4 c5 d5 e5", 0.6f, 0, 0.3f)
            .Play(Marimba, t.Pick("e5 g5 c6", "d5 g5 a5", "g5 a5 d6"), 0.55f, at: 0.05f))
        { Variants = 3 },
        [CollectStoneHit] = new(0.3f, Frequent, t => t
            .Play(Metal, t.Pick("c6", "d6", "a5"), 0.6f).Add(Crunch(0.07f, 2400), 0.8f))
        { Variants = 3 },
        [CollectStoneDestroyed] = new(0.75f, Ordinary, t => t
            .Play(Drum, "c3").Add(Crunch(0.35f, 900)).Scatter(7, Metal, "g5 a5 c6 d6 e6", 0.4f, 0, 0.35f))
        { Variants = 2 },

        [EnemyHit] = new(0.26f, Frequent, t => t
            .Add(Boing(0.13f, t.Pick("a4 d4", "c5 e4", "g4 c4"))).Add(Crunch(0.05f, 1400), 0.6f))
        { Variants = 3 },
        [EnemyDestroy] = new(0.7f, Ordinary, t => t
            .Add(Crunch(0.28f, 900), 0.7f).Add(Voice(0.28f, t.Pick("a5 g5 c5", "g5 a5 d5"), "uao"), 0.6f)
            .Play(Pop, t.Pick("g5 c6", "a5 d6"), at: 0.24f))
        { Variants = 2 },
        [Electricute] = new(0.55f, Frequent, t => t
            .Add(Zap(0.36f, t.Pick("a5 e5 a4", "g5 d5 g4"))).Scatter(7, Shaker, "g7 c8 e7", 0.7f, 0, 0.3f))
        { Variants = 2 },

        [VOShoutBoy] = new(0.65f, Ordinary, t => Shout(t, t.Pick(
            ("d4 g4", "ia", "c5 a4 g4", "uu"), ("e4 a4", "uo", "c5 c5 a4", "ou"), ("g4 g4", "ee", "a4 c5 g4", "aei"))))
        { Variants = 3 },
        [VOShoutGirl] = new(0.65f, Ordinary, t => Shout(t, t.Pick(
            ("a4 c5", "ii", "g5 e5 d5", "ii"), ("g4 d5", "uu", "e5 g5 e5", "uii"), ("c5 d5", "ia", "e5 g5 d5", "aei"))))
        { Variants = 3 },
        [PetVoShoutFriendly] = new(0.6f, Ordinary, t => Shout(t, t.Pick(
            ("g5 c6", "ui", "a5 d6 c6", "uii"), ("e5 a5", "ia", "c6 a5 g5", "iau"), ("a5 g5", "iu", "g5 a5 e6", "ui"))))
        { Variants = 3 },
        [PetVoSleeping] = new(1.6f, Frequent, t => t
            .Add(Whoosh(0.6f, 600, 1100), 0.6f).Add(Whistle(0.7f, Curves.Glide("a5 g5 e5").Wobble(0.015f, 6)), 0.4f, at: 0.7f)),
    };

    /// <summary>
    /// Only the first drum follows the caller's note; the g3 drum at half strength and the crunch
    /// are common to all stomps. The crunch picks from three values because PlayerStompHit, the
    /// caller with the most variants, has three.
    /// </summary>
    private static Tape Slam(Tape tape, string note) => tape
        .Play(Drum, note).Play(Drum, "g3", 0.5f).Add(Crunch(0.32f, tape.Pick(700, 850, 600)), 0.9f);

    // A short syllable and a long one, as in "ya-hoo".
    private static void Shout(Tape tape, (string Notes, string Vowels, string ThenNotes, string ThenVowels) cry) => tape
        .Add(Voice(0.14f, cry.Notes, cry.Vowels), 0.8f)
        .Add(Whoosh(0.08f, 1500), 0.12f, at: 0.11f)
        .Add(Voice(0.28f, cry.ThenNotes, cry.ThenVowels), at: 0.15f);
}
