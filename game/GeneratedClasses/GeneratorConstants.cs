using System.Reflection;
using Mellowbay;

namespace Pawvale.GeneratedClasses;

/// <summary>What identifies this build to the publisher's services.</summary>
public static class GeneratorConstants
{
    public const string PRODUCTION_APP_ID = "1675";
    public const string APP_ID = "1012";
    public const string SHARED_DATA_NAME = "";
    public const string GENERATOR_NAME = "production";
    public const string BRANCH_NAME = "dev-v0.2";
    public const string BUNDLE_ID = "com.mellowbay.app.pawvale";

    /// <summary>
    /// The build stamps the commit behind the version; outside a repository there is none, and this is all zeros.
    /// </summary>
    public static string COMMIT_ID =>
        typeof(GeneratorConstants).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            .Split('+') is [_, var commit] ? commit : new string('0', 40);

    /// <summary>A load-time hook: the SDK cannot see the game, so it is handed the same values.</summary>
    public static void FillProxy()
    {
        GeneratorConstantsProxy.PRODUCTION_APP_ID = PRODUCTION_APP_ID;
        GeneratorConstantsProxy.APP_ID = APP_ID;
        GeneratorConstantsProxy.SHARED_DATA_NAME = SHARED_DATA_NAME;
        GeneratorConstantsProxy.GENERATOR_NAME = GENERATOR_NAME;
        GeneratorConstantsProxy.BRANCH_NAME = BRANCH_NAME;
        GeneratorConstantsProxy.COMMIT_ID = COMMIT_ID;
        GeneratorConstantsProxy.BUNDLE_ID = BUNDLE_ID;
    }
}
