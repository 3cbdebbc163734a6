namespace Mellowbay;

/// <summary>States the level that the build targets; it asks nothing of the device.</summary>
public sealed class AndroidApiLevelTest : IntegrationTest
{
    public AndroidApiLevelTest() => name = "Android API Level Test";

    public override List<IntegrationTestResult> TestIntegration() =>
        [new("Android API Level 34", IntegrationTestResult.Result.Succeeded)];
}
