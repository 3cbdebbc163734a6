namespace Mellowbay.Utils.Debug.Console;

/// <summary>Ties a row of the SDK log to its service's switch. Without such a switch the row stays hidden.</summary>
public sealed class SDKDebuggingLogEntry : Component
{
    private static readonly List<SDKDebuggingLogEntry> instances = [];

    private int filter;

    public void Init(int filter)
    {
        this.filter = filter;
        instances.Add(this);
        SceneObject.Active = SDKDebuggingEntry.IsOn(filter);
    }

    internal static void ShowRows(int filter, bool shown) =>
        instances.FindAll(marker => marker.filter == filter).ForEach(marker => marker.SceneObject.Active = shown);

    protected override void OnDestroyed() => instances.Remove(this);
}
