using Mellowbay;

namespace Pawvale.StandIns.Analytics;

/// <summary>Stands in for the mobile analytics SDK: events go to a file, until collection is switched off.</summary>
public sealed class RecordingAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private readonly Journal journal = new(FileName);

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Dependencies { get; init; } = DependencyStatus.Available;

    public bool IsCollecting { get; private set; } = true;

    public object DefaultApp => this;

    public static void Link() => AnalyticsSdk.Current = new RecordingAnalytics();

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Task.Yield();
        return Dependencies;
    }

    public void SetCollectionEnabled(bool enabled) => IsCollecting = enabled;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (IsCollecting)
            journal.Add(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value));
    }
}
