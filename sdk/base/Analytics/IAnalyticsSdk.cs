namespace Mellowbay;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableOther }

/// <summary>A named text, whole number or double that travels with an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string? value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object? Value { get; }
}

/// <summary>What the base package asks of the mobile analytics SDK.</summary>
public interface IAnalyticsSdk
{
    /// <summary>An opaque handle, valid once the dependencies are available.</summary>
    object DefaultApp { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params AnalyticsParameter[] parameters);
}

public static class AnalyticsSdk
{
    private static IAnalyticsSdk? current;

    /// <summary>The app links its analytics SDK in with a load-time hook, before anything logs an event.</summary>
    public static IAnalyticsSdk Current
    {
        get => current ?? throw new InvalidOperationException("The app has linked no analytics SDK in.");
        set => current = value;
    }
}
