namespace Mellowbay;

/// <summary>The packaged list of self-tests and package switches.</summary>
public sealed record IntegrationTestDataRoot
{
    public List<IntegrationTestData> data { get; init; } = [];
}

public sealed record IntegrationTestData
{
    /// <summary>The name of a package switch.</summary>
    public string argument { get; init; } = "";

    /// <summary>The full name of a test to create, or empty.</summary>
    public string test_class { get; init; } = "";

    public bool enabled { get; init; }
}
