namespace Pawvale.Utils;

/// <summary>Activates its objects one after another.</summary>
public sealed class TimedObjectActivator : Component
{
    private int index;
    private bool started;

    public float TimerTick { get; init; } = 0.3f;

    /// <summary>Starts full, so that the first object comes at once.</summary>
    public float Timer { get; set; } = 0.3f;

    public IReadOnlyList<SceneObject> Objects { get; set; } = [];

    public void CollectChildren() => Objects = [.. Transform.Children.Select(child => child.SceneObject)];

    public void StartTimedActivation() => started = true;

    protected override void OnFrame()
    {
        if (!started || Objects.Count == 0)
            return;

        Timer += Time.Delta;
        if (Timer <= TimerTick)
            return;

        Timer = 0;
        Objects[index].Active = true;
        index = (index + 1) % Objects.Count;
        started = index > 0;
    }
}

/// <summary>Shows one of its objects, picked anew each time it is enabled.</summary>
public sealed class RandomObjectEnabler : Component
{
    public required SceneObject[] Objects { get; init; }

    public void EnableRandomObject()
    {
        HideAll();
        Objects.GetRandomItemFromArray().Active = true;
    }

    public void HideAll() => Array.ForEach(Objects, member => member.Active = false);

    protected override void OnEnabled() => EnableRandomObject();
}
