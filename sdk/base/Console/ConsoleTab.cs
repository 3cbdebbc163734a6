namespace Mellowbay.Utils.Debug.Console;

/// <summary>A tab's place. Its content is built when it is first shown or asked for, which in a player's game is never.</summary>
internal sealed class ConsoleTab(Template<ISceneMember> template) : Component
{
    private SceneObject? content;

    public SceneObject Build() => content ??= template.Spawn(Transform).SceneObject;

    protected override void OnCreated() => Build();
}

/// <summary>The names of the tabs that every console has.</summary>
internal static class TabNames
{
    public const string Ads = "Ads";
    public const string Versions = "Versions";
    public const string Logs = "Logs";
    public const string Stats = "Stats";
    public const string SdkDebugging = "SDK Debugging";
    public const string SdkLogs = "SDK Debugging Logs";
    public const string IntegrationTests = "Integration tests";
    public const string SavedData = "Saved Data";
    public const string General = "General";
    public const string AB = "A/B";
}
