namespace Mellowbay;

/// <summary>The app's build constants as the SDK sees them. The app fills them in before its first scene.</summary>
public static class GeneratorConstantsProxy
{
    public static string PRODUCTION_APP_ID { get; set; } = "0";
    public static string APP_ID { get; set; } = "0";
    public static string SHARED_DATA_NAME { get; set; } = "";
    public static string GENERATOR_NAME { get; set; } = "";
    public static string BRANCH_NAME { get; set; } = "";
    public static string COMMIT_ID { get; set; } = "";
    public static string BUNDLE_ID { get; set; } = "";
}
