/*
 * Makes two looping stereo recipes from one method: a steady bed on each side, breakers that
 * change sides, and bird calls. Each event gets an equal slot of the loop and a random place
 * within it, so they vary without bunching up.
 */
using Pawvale.Content.Sound.Synth;
using static Pawvale.Content.Sound.Synth.Curves;

namespace Pawvale.Content.Sound.Music;

/// <summary>Waves and birds. The lengths divide no tune's, so the same call does not keep falling on the same bar.</summary>
internal static class Seaside
{
    public static Recipe Garden { get; } = Ambience(seconds: 19, waves: 3, calls: 7);
    public static Recipe Shore { get; } = Ambience(seconds: 22, waves: 4, calls: 4);

    /// <summary>
    /// Garden's three waves have slots of 19 / 3 = 6.33 seconds, and each breaks within the first
    /// quarter of its slot, the second between 6.33 and 7.92.
    /// </summary>
    private static Recipe Ambience(float seconds, int waves, int calls) => new(seconds, Loudness.Ambience, tape =>
    {
        tape.Bed(330, 0.5f, 0.3f, waves, pan: -0.8f).Bed(390, 0.5f, 0.3f, waves + 1, pan: 0.8f);
        for (int i = 0; i < waves; i++)
            Breaker(tape, at: (i + tape.Any(0, 0.25f)) * seconds / waves, pan: i % 2 == 0 ? -0.35f : 0.35f);
        for (int i = 0; i < calls; i++)
            BirdCall(tape, i, at: (i + tape.Any(0.1f, 0.7f)) * seconds / calls, pan: tape.Any(-0.8f, 0.8f));
    })
    { Loops = true, Channels = 2, Room = 0.35f };

    // It rolls in on one side, and its foam runs out on the other.
    private static void Breaker(Tape tape, float at, float pan) => tape
        .Add(Wave.Noise(tape.Any(4.5f, 5.5f), Through(260, 750, 620, 400), 0.6f).Swelled(0.35f), tape.Any(0.7f, 1), at, pan)
        .Add(Wave.Noise(tape.Any(3.5f, 4.5f), Through(1500, 2400, 3000), 0.6f).Swelled(0.2f), 0.3f, at + 1.3f, -pan);

    /// <summary>
    /// The index picks the song, so Shore's four calls are all different and Garden's fifth repeats
    /// the first.
    /// </summary>
    private static void BirdCall(Tape tape, int index, float at, float pan)
    {
        (string notes, float length, int times) = (index % 4) switch
        {
            0 => ("g6 e7 d7", 0.09f, 3),
            1 => ("e7 d7 a6 a6", 0.2f, 2),
            2 => ("c7 g7", 0.045f, 6),
            _ => ("a6 d7 c7 e7", 0.26f, 1),
        };

        // Made once and added several times; starts lie 1.5 lengths apart, which leaves half a
        // length of silence.
        Wave chirp = Foley.Whistle(length, Glide(notes).Wobble(0.015f, length * 40));
        for (int i = 0; i < times; i++)
            tape.Add(chirp, tape.Any(0.16f, 0.26f), at + i * length * 1.5f, pan);
    }
}
