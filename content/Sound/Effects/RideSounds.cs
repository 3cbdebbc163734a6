/*
 * Builds the table from which SoundSetup makes the clips for the rides: one Recipe for each sound,
 * holding a length, a loudness and a lambda that lays waves on a Tape. Recipes() only hands the
 * lambdas on, through Loop, Idle, Once or Either, and these set what the sounds of one kind have
 * in common. Knock and Clank serve the lambdas given to Beat, which must return a finished Wave
 * where Play takes an instrument and note names. Recordings share no state but the constants and
 * the Engine array, so their order does not matter.
 */
using Pawvale.Content.Sound.Synth;
using Pawvale.Sound.Data;
using static Pawvale.Content.Sound.Synth.Foley;
using static Pawvale.Content.Sound.Synth.Instruments;
using static Pawvale.Sound.Data.GameSounds;

namespace Pawvale.Content.Sound.Effects;

/// <summary>Each ride's loop, take-off and landing.</summary>
internal static class RideSounds
{
    /// <summary>
    /// Scattered with Pop in the surfboard's and the dolphin's loops and landings, so a change here
    /// is heard in all four. The names are parted by spaces and keep to C, D, E, G and A, as the
    /// music expects of effects.
    /// </summary>
    private const string Droplets = "e5 g5 a5 c6 d6";
    /// <summary>
    /// The skates use this one pool twice, with Bell while moving and with Metal on landing, which
    /// keeps both in the same high notes.
    /// </summary>
    private const string Crystals = "c6 e6 g6 a6 d7";

    /// <summary>
    /// Passed as the trailing numbers of Hum by the drillcycle, the tamper and the quad bike. The
    /// scooter takes Engine[..4], a new array of 1, 0.8, 0.55 and 0.4. Nothing may write to the
    /// array, since later recordings read the same one.
    /// </summary>
    private static readonly float[] Engine = [1, 0.8f, 0.55f, 0.4f, 0.25f, 0.15f, 0.08f];

    /// <summary>
    /// Every call builds a new dictionary. A key written twice here would silently keep only the
    /// later recipe, while a key that another table has too would give the pack two entries.
    /// Lambdas that alternate by parity need an even count in a loop: the eight hops of
    /// BeachSeatMove end on an odd one, so the restart brings the even notes again, but with seven
    /// hops two equal ones would meet at the seam. Not every ride has the same set: the jetpack has
    /// an idle but no landing.
    /// </summary>
    public static Dictionary<GameSounds, Recipe> Recipes() => new()
    {
        [SurfboardLoop] = Loop(t => t
            .Bed(900, 0.7f, 1, swells: 2, depth: 0.35f).Bed(2600, 1, 0.35f, swells: 3).Scatter(6, Pop, Droplets, 0.15f, 0, 2)),
        [SurfboardJump] = Once(t => t.Add(Splash(0.3f), 0.7f).Add(Whoosh(0.4f, 600, 2600))),
        [SurfboardLand] = Once(t => t.Play(Drum, "d3", 0.6f).Add(Splash(0.45f)).Scatter(4, Pop, Droplets, 0.3f, 0.1f, 0.35f)),

        // One spring for each hop, and a hop takes a quarter of a second.
        [BeachSeatMove] = Loop(t => t
            .Beat(8, hop => Boing(0.16f, hop % 2 == 0 ? "c4 g4" : "d4 a4"), 0.7f).Beat(8, _ => Knock("e4"), 0.5f)),
        [BeachSeatJump] = Either(t => t.Play(WoodBlock, "e4", 0.6f).Add(Boing(0.4f, t.Pick("c4 g4 c5", "d4 a4 d5")))),
        [BeachSeatLand] = Once(t => t.Play(Drum, "e3").Play(WoodBlock, "g4 e4 a4", 0.6f, step: 0.05f)),

        [DolphinLoop] = Loop(t => t
            .Bed(650, 0.8f, 0.8f, swells: 2, depth: 0.5f).Beat(2, _ => Splash(0.5f), 0.5f)
            .Scatter(10, Pop, Droplets, 0.25f, 0, 2)),
        [DolphinJump] = Either(t => t
            .Add(Splash(0.3f), 0.7f)
            .Add(Whistle(0.35f, Curves.Glide(t.Pick("g5 e6 g6 e6", "a5 g6 d6 a6")).Wobble(0.05f, 9)), 0.5f)),
        [DolphinLand] = Once(t => t.Play(Pop, "g3").Add(Splash(0.5f)).Scatter(6, Pop, Droplets, 0.35f, 0.08f, 0.4f)),

        [CoolerCartLoop] = Loop(t => t
            .Bed(320, 1, 0.8f, swells: 8).Beat(8, _ => Knock("g3"), 0.4f).Scatter(9, Metal, "e6 g6 a6", 0.14f, 0, 2)),
        [CoolerCartJump] = Once(t => t
            .Play(Pop, "g4").Add(Whoosh(0.3f, 500, 1800), 0.7f).Scatter(3, Metal, "e6 g6 a6", 0.3f, 0.03f, 0.2f)),
        [CoolerCartLand] = Once(t => t
            .Play(Drum, "d3").Play(WoodBlock, "g3", 0.7f).Scatter(6, Metal, "e6 g6 a6", 0.3f, 0.02f, 0.28f)),

        [BeachBallSuitLoop] = Loop(t => t
            .Beat(4, bounce => Boing(0.25f, bounce % 2 == 0 ? "g3 c4 c4" : "a3 d4 d4")).Bed(900, 1.5f, 0.2f, swells: 4)),
        [BeachBallSuitJump] = Either(t => t.Play(Pop, "c4").Add(Boing(0.45f, t.Pick("g3 g4 c5", "a3 a4 d5")))),
        [BeachBallSuitLand] = Once(t => t
            .Play(Drum, "g3").Add(Boing(0.25f, "g4 c4 c4"), 0.8f).Add(Boing(0.15f, "e4 c4"), 0.35f, at: 0.24f)),

        [MinecartLoop] = Loop(t => t
            .Bed(260, 1, 0.8f, swells: 4).Beat(4, _ => Clank("g4"), 0.45f).Beat(4, _ => Clank("e4"), 0.35f, at: 0.125f)),
        [MinecartJump] = Once(t => t.Play(Metal, "g4 d5", 0.7f).Add(Whoosh(0.35f, 400, 1700))),
        [MinecartLand] = Once(t => t.Play(Drum, "c3").Play(Metal, "e4+a4 g4", 0.5f, step: 0.09f).Add(Crunch(0.15f, 1800), 0.4f)),

        [DrillcycleIdle] = Idle(t => t
            .Hum("g2", 1, throbs: 16, depth: 0.6f, Engine).Hum("g4", 0.1f, throbs: 4, depth: 0.4f, 1, 0.3f)),
        [DrillcycleLoop] = Loop(t => t
            .Hum("c3", 1, throbs: 36, depth: 0.5f, Engine).Hum("g5", 0.1f, throbs: 12, depth: 0.6f, 1, 0.3f)
            .Bed(1400, 1.5f, 0.5f, swells: 12)),
        [DrillcycleJump] = Once(t => t.Add(Rev(0.45f, "c3 g3 c4", 11)).Add(Whistle(0.4f, Curves.Glide("g5 e6")), 0.15f)),
        [DrillcycleLand] = Once(t => t.Play(Drum, "c3").Add(Crunch(0.3f, 1200), 0.7f).Add(Rev(0.3f, "g3 c3", 7), 0.4f)),

        [CrystalSkatesMove] = Loop(t => t
            .Beat(4, _ => Whoosh(t.Any(0.5f, 0.56f), 2000, 3400, 2600)).Scatter(6, Bell, Crystals, 0.16f, 0, 2)),
        [CrystalSkatesJump] = Either(t => t
            .Add(Whoosh(0.25f, 1800, 4000), 0.8f).Play(Bell, t.Pick("c6 e6 a6", "d6 g6 c7"), 0.5f, step: 0.05f)),
        [CrystalSkatesLand] = Once(t => t
            .Play(Drum, "g3", 0.7f).Add(Crunch(0.2f, 3200), 0.6f).Scatter(4, Metal, Crystals, 0.4f, 0, 0.18f)),

        [JetpackIdle] = Idle(t => t
            .Bed(420, 1.2f, 1, swells: 14, depth: 0.3f).Hum("c3", 0.15f, throbs: 6, depth: 0.3f, 1, 0.5f, 0.2f)),
        [JetpackLoop] = Loop(t => t
            .Bed(600, 0.8f, 1, swells: 26).Bed(2000, 1.5f, 0.3f, swells: 3).Hum("g3", 0.15f, throbs: 10, depth: 0.3f, 1, 0.5f)),
        [JetpackJump] = Once(t => t
            .Add(Crunch(0.2f, 500), 0.7f).Add(Whoosh(0.55f, 400, 1200, 2400)).Add(Rev(0.45f, "g3 g4", 14), 0.12f)),

        [VibroTamperLoop] = Loop(t => t
            .Beat(16, _ => Drum(Notes.Hertz("c3"))).Beat(16, _ => Clank("c4"), 0.3f).Hum("g2", 0.2f, 16, 0.5f, Engine)),
        [VibroTamperJump] = Once(t => t.Play(Drum, "c3 e3 g3", step: 0.05f).Add(Boing(0.3f, "g3 g4"), 0.7f, at: 0.12f)),
        [VibroTamperLand] = Once(t => t.Play(Drum, "g2+g3 c3 c3", step: 0.08f).Play(Metal, "c4", 0.7f).Add(Crunch(0.3f, 700))),

        // These two are also the take-off and the landing of the child on foot, so they stay plain.
        [CactusBootsJump] = Either(t => t.Add(Boing(0.24f, t.Pick("e4 a4 e5", "d4 g4 d5"))).Add(Whoosh(0.2f, 800, 2200), 0.35f)),
        [CactusBootsLand] = Either(t => t.Play(Drum, t.Pick("c3", "d3")).Play(Pop, "g3", 0.5f).Add(Crunch(0.2f, 1200), 0.7f)),
        [CactusBootsLoop] = Loop(t => t
            .Beat(8, step => Pop(Notes.Hertz(step % 2 == 0 ? "g4" : "e4"))).Beat(8, _ => Shaker(t.Any(2800, 3800)), 0.7f, 0.03f)),

        [LandsurfLoop] = Loop(t => t
            .Bed(2200, 0.8f, 0.6f, swells: 2).Bed(700, 4, 0.8f, depth: 0.4f).Beat(6, _ => Knock("a3"), 0.15f)),
        [LandsurfJump] = Once(t => t.Add(Crunch(0.1f, 700)).Add(Whoosh(0.45f, 700, 1500, 3000))),
        [LandsurfLand] = Once(t => t.Play(Drum, "d3").Play(WoodBlock, "a3", 0.5f).Add(Crunch(0.45f, 2400), 0.7f)),

        [RollingStoneLoop] = Loop(t => t
            .Bed(200, 1, 1, swells: 4, depth: 0.4f).Scatter(14, WoodBlock, "c4 d4 g3 a3", 0.25f, 0, 2).Bed(1100, 1, 0.2f, 8)),
        [RollingStoneJump] = Once(t => t.Play(Drum, "a2", 0.7f).Add(Whoosh(0.45f, 220, 900)).Add(Boing(0.3f, "c3 c4"), 0.4f)),
        [RollingStoneLand] = Once(t => t
            .Play(Drum, "e2+e3").Add(Crunch(0.45f, 480), 1.3f).Scatter(5, WoodBlock, "c4 d4 g4", 0.4f, 0.05f, 0.35f)),

        [ScooterLoop] = Loop(t => t.Hum("g3", 0.5f, throbs: 28, depth: 0.55f, Engine[..4]).Bed(800, 1.2f, 0.5f, swells: 4)),
        [ScooterJump] = Either(t => t
            .Add(Rev(0.3f, "g3 d4 g4", 6), 0.7f).Play(Metal, t.Pick("e6 e6", "g6 g6"), 0.45f, step: 0.1f)),
        [ScooterLand] = Once(t => t.Play(Drum, "e3 g3", step: 0.06f).Play(Metal, "a5", 0.25f).Add(Crunch(0.15f, 1500), 0.5f)),

        // The quad bike.
        [SandDragonSkateLoop] = Loop(t => t.Hum("a2", 1, throbs: 24, depth: 0.7f, Engine).Bed(1700, 0.8f, 0.5f, swells: 3)),
        [SandDragonSkateJump] = Either(t => t.Add(Rev(0.5f, t.Pick("a2 e3 a3", "a2 g3 e3"), 10)).Add(Crunch(0.25f, 1900), 0.5f)),
    };

    /// <summary>
    /// Two seconds is a length that the recipes rely on: Beat(8, ...) comes out at 2 / 8 = 0.25
    /// seconds a beat, and the scattered notes are spread from 0 to 2. Change it and those numbers
    /// must change too.
    /// </summary>
    private static Recipe Loop(Action<Tape> record) => new(2, Loudness.Moving, record) { Loops = true, Room = 0.06f };

    /// <summary>
    /// Copies what Loop returns and replaces the loudness alone, so an idling engine keeps the two
    /// seconds, the looping and the room of a moving one.
    /// </summary>
    private static Recipe Idle(Action<Tape> record) => Loop(record) with { Loudness = Loudness.Idling };

    /// <summary>
    /// Leaves looping, room and variants at Recipe's defaults. The parts have to fit into 0.65
    /// seconds: the latest scatter, in DolphinLand, runs to 0.4, and the last Boing of
    /// BeachBallSuitLand starts at 0.24.
    /// </summary>
    private static Recipe Once(Action<Tape> record) => new(0.65f, Loudness.Ordinary, record);

    /// <summary>In two variants.</summary>
    private static Recipe Either(Action<Tape> record) => Once(record) with { Variants = 2 };

    /// <summary>
    /// Takes a single note name, turns it into hertz and gives no length. It suits Beat, which
    /// calls its lambda for a wave.
    /// </summary>
    private static Wave Knock(string note) => WoodBlock(Notes.Hertz(note));

    /// <summary>
    /// The same for Metal. MinecartLoop pairs two of these: four beats in two seconds put the g4
    /// clanks half a second apart, and at: 0.125f sets each e4 an eighth of a second behind its g4,
    /// like wheels over a rail joint.
    /// </summary>
    private static Wave Clank(string note) => Metal(Notes.Hertz(note));
}
