namespace Pawvale.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    // One core stays free, so that what is on screen meanwhile keeps moving smoothly.
    private static readonly ParallelOptions Workers =
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    private readonly Action[] jobs;
    private int finishedJobs;

    internal SceneLoad(SceneDefinition scene)
    {
        Definition = scene;
        jobs = [.. scene.Preparations()];
        if (jobs.Length > 0)
            Background.Run(() => Parallel.ForEach(jobs, Workers, Prepare));
    }

    /// <summary>Rises to <see cref="ReadyProgress"/> while the scene is prepared, and is 1 once it is active.</summary>
    public float Progress => IsDone ? 1 : IsPrepared ? ReadyProgress : ReadyProgress * finishedJobs / jobs.Length;

    /// <summary>Switch this off to hold a prepared scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal bool IsPrepared => Volatile.Read(ref finishedJobs) == jobs.Length;

    private void Prepare(Action job)
    {
        Log.Guard(job);
        Interlocked.Increment(ref finishedJobs);
    }
}
