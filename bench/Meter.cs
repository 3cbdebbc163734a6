using Pawvale.Desktop;
using Pawvale.Desktop.Graphics;

namespace Pawvale.Bench;

/// <summary>The running engine with a real window of 1280x720, and the means to measure it.</summary>
public sealed class Meter : IDisposable
{
    private const int WarmUpRounds = 60;
    private const int Rounds = 200;

    private readonly Window window = OpenWindow();
    private readonly FrameRenderer renderer;
    private BareReference? reference;

    public Meter(Game game) => (Game, renderer) = (game, new FrameRenderer(window.Gl));

    public Game Game { get; }
    public bool HasMissed { get; private set; }

    public static Window OpenWindow() => new("Pawvale", 1280, 720) { WaitsForDisplay = false };

    /// <summary>One whole frame as the game runs it: advanced, drawn and shown.</summary>
    public void Frame()
    {
        window.UpdateScreen();
        GameLoop.Frame(Game.FrameTime);
        Draw();
    }

    /// <summary>Draws the frame as it stands.</summary>
    public void Draw()
    {
        renderer.Draw();
        Finish();
    }

    /// <summary>Plays with every frame drawn. The script's own work between the frames is not measured.</summary>
    public Recording Record(Action play)
    {
        var recording = new Recording();
        Game.RunFrame = _ => recording.Measure(Frame);
        play();
        Game.RunFrame = GameLoop.Frame;
        return recording;
    }

    /// <summary>Frames in which the player does nothing, once they are warm.</summary>
    public Recording RecordSteady()
    {
        Record(() => Game.Step(2 * WarmUpRounds));
        return Record(() => Game.Step(Rounds));
    }

    /// <summary>
    /// The median milliseconds of the reference frame, and each piece of work's median as a multiple of that. They take
    /// turns, so that whatever else the machine is doing weighs on all of them alike.
    /// </summary>
    public (double Reference, double[] Ratios) Compare(params Action[] work) => Compare(runsPerTurn: 1, work);

    /// <summary>
    /// As <see cref="Compare(Action[])"/>, with each piece of work run so many times in a row in its turn, and each of the
    /// runs measured. Work whose runs differ in a pattern of their own is measured over whole patterns, whatever the point
    /// of the pattern at which the comparison begins.
    /// </summary>
    public (double Reference, double[] Ratios) Compare(int runsPerTurn, params Action[] work)
    {
        (Action Run, int Runs)[] turns = [(DrawReference, 1), .. work.Select(run => (run, runsPerTurn))];
        TakeTurns(WarmUpRounds / 2);
        double[] medians = TakeTurns(Rounds / 2);
        return (medians[0], [.. medians.Skip(1).Select(median => median / medians[0])]);

        double[] TakeTurns(int rounds)
        {
            Recording[] recordings = [.. turns.Select(_ => new Recording())];
            for (int turn = 0; turn < rounds * turns.Length; turn++)
            {
                (Action run, int runs) = turns[turn % turns.Length];

                // The first runs pay for the change from other work, which no frame of the game has to.
                for (int i = 0; i < runs; i++)
                    run();
                for (int i = 0; i < runs; i++)
                    recordings[turn % turns.Length].Measure(run);
            }
            return [.. recordings.Select(recording => recording.Median)];
        }
    }

    /// <summary>A whole frame at a level of <see cref="Quality"/>.</summary>
    public Action FrameAt(QualityLevel level) => () =>
    {
        Quality.Level = (int)level;
        Frame();
    };

    /// <summary>Prints a figure; one without a target is there to compare with.</summary>
    public void Report(string what, double value, string unit, double? atMost = null)
    {
        HasMissed |= value > atMost;
        string verdict = atMost is null
            ? ""
            : FormattableString.Invariant($"at most {atMost,-5:0.##} {(value > atMost ? "MISSED" : "ok")}");
        Console.WriteLine(FormattableString.Invariant($"{what,-72} {value,8:0.00} {unit,-16} {verdict}").TrimEnd());
    }

    public void Dispose() => window.Dispose();

    private void DrawReference()
    {
        (reference ??= new BareReference(window.Gl)).Draw();
        Finish();
    }

    /// <summary>Shows what was drawn and waits until the driver is done with it.</summary>
    private void Finish()
    {
        window.Show();
        window.Gl.Finish();
    }
}
