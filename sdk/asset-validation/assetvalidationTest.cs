namespace Mellowbay.AssetValidation;

/// <summary>The package has nothing to set up, so that its test can be made is all there is to check.</summary>
public sealed class assetvalidationTest : IntegrationTest
{
    public assetvalidationTest() => name = "assetvalidation";
}
