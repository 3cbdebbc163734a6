namespace Pawvale.Variants;

/// <summary>Forces a test on or off while developing.</summary>
public sealed record AbTestConfig(bool EnableLocalOverride, AbTest Test, bool TestEnabled, int TestVariant);

/// <summary>Applies an override when it is created: put it before whatever asks about the test.</summary>
public sealed class AbTestDataLinker : Component
{
    public required AbTestConfig Config { get; init; }

    protected override void OnCreated()
    {
        if (Config.EnableLocalOverride)
            AbTestingManager.SetDebugTestOverride(Config.Test, Config.TestEnabled, Config.TestVariant);
    }
}
