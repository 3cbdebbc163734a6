using System.Text.RegularExpressions;
using Mellowbay;
using Pawvale.Variants;

namespace Pawvale.Rig;

public static class HubApps
{
    extension(Apps)
    {
        /// <summary>
        /// The SDK, and the hub ready for <see cref="HubVisit.Begin"/>, without the two scenes that lead there.
        /// </summary>
        public static Func<AppDefinition, AppDefinition> Hub(bool withDefence = false) => app =>
            Apps.Assigning(withDefence)(app with { Scenes = [.. Apps.SdkAlone(app).Scenes, .. app.Scenes.Skip(1)] });

        /// <summary>The shipped app, with a packaged configuration that gives every new install one variant.</summary>
        public static Func<AppDefinition, AppDefinition> Assigning(bool withDefence) => app => app with
        {
            Resources = new Dictionary<string, Func<object>>(app.Resources)
            {
                [AppConfig.CONFIG_FILE_NAME_ANDROID] = () =>
                    Assign((string)app.Resources[AppConfig.CONFIG_FILE_NAME_ANDROID](), withDefence),
            },
        };
    }

    private static string Assign(string configuration, bool withDefence)
    {
        var variant = withDefence ? IslandDefenceTestVariant.WithIslandDefence : IslandDefenceTestVariant.WithoutIslandDefence;
        return Regex.Replace(configuration, @"""variant_id"": \d+", $@"""variant_id"": {(int)variant}");
    }
}
