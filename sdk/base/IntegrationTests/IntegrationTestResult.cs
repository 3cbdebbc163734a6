namespace Mellowbay;

/// <summary>One row of a self-test's report.</summary>
public sealed record IntegrationTestResult(string text, IntegrationTestResult.Result result)
{
    /// <summary>From best to worst.</summary>
    public enum Result { Succeeded, Warning, Failed }
}
