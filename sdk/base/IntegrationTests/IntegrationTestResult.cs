namespace Mellowbay;

/// <summary>One row of a self-test's report.</summary>
public sealed record IntegrationTestResult(string text, IntegrationTestResult.Result result)
{
    /// <summary>From best to worst.</summary>
    public enum Result { Succeeded, Warning, Failed }

    public static Result Worst(IEnumerable<IntegrationTestResult> rows) => rows.Select(row => row.result).DefaultIfEmpty().Max();
}
