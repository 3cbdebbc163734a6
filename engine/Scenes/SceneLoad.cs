namespace Pawvale.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    // One core stays free, so that what is on screen meanwhile keeps moving smoothly.
    internal static readonly ParallelOptions Workers =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    private Action[]? jobs;
    private int finishedJobs;

    /// <remarks>Even listing the jobs can take the time of a frame, as it wakes the classes that hold them.</remarks>
    internal SceneLoad(SceneDefinition scene)
    {
        Definition = scene;
        Background.Run(() =>
        {
            Action[] listed = [];
            Log.Guard(() => listed = [.. scene.Preparations()]);
            Volatile.Write(ref jobs, listed);
            Parallel.ForEach(listed, Workers, Prepare);
        });
    }

    /// <summary>Rises to <see cref="ReadyProgress"/> while the scene is prepared, and is 1 once it is active.</summary>
    public float Progress => IsDone ? 1
        : IsPrepared ? ReadyProgress
        : Volatile.Read(ref jobs) is { Length: > 0 } listed ? ReadyProgress * Volatile.Read(ref finishedJobs) / listed.Length
        : 0;

    /// <summary>Switch this off to hold a prepared scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal bool IsPrepared => Volatile.Read(ref jobs) is { } listed && Volatile.Read(ref finishedJobs) == listed.Length;

    private void Prepare(Action job)
    {
        Log.Guard(job);
        Interlocked.Increment(ref finishedJobs);
    }
}
