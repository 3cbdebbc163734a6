using System.Reflection;

namespace Pawvale.Engine;

/// <summary>Each value is named after its method of <see cref="Component"/>, without the "On".</summary>
internal enum Hook
{
    Created, Enabled, Started, Disabled, Destroyed,
    PhysicsStep, Frame, LateFrame, DeviceFrame,
    TriggerBegin, TriggerStay, TriggerEnd,
    Pause, Focus, Quit,
}

/// <summary>Calls running components in the order in which they were enabled, and only those that override the hook.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Hook, LiveList<Component>> listeners =
        new[] { Hook.PhysicsStep, Hook.Frame, Hook.LateFrame, Hook.DeviceFrame, Hook.Pause, Hook.Focus, Hook.Quit }
            .ToDictionary(hook => hook, _ => new LiveList<Component>());

    private static readonly Dictionary<Type, LiveList<Component>[]> listsByType = [];
    private static readonly Dictionary<Type, bool> hearsTriggers = [];
    private static readonly Queue<Component> newcomers = new();

    public static void SetListening(Component component, bool listening)
    {
        component.HearsTriggers = HearsTriggers(component.GetType());
        foreach (LiveList<Component> list in ListsFor(component.GetType()))
        {
            if (listening)
                list.Add(component);
            else
                list.Remove(component);
        }

        if (listening && !component.HasStarted)
            newcomers.Enqueue(component);
    }

    /// <summary>Starts what was enabled since the last call, and what that spawns in turn.</summary>
    public static void StartNewcomers()
    {
        while (newcomers.TryDequeue(out Component? component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Notify(Hook.Started);
        }
    }

    public static void Run(Hook hook)
    {
        foreach (Component component in listeners[hook])
        {
            if (component.HasStarted)
                component.Notify(hook);
        }
    }

    public static void RunDeviceFrame(float seconds)
    {
        foreach (Component component in listeners[Hook.DeviceFrame])
            component.Notify(Hook.DeviceFrame, seconds: seconds);
    }

    /// <summary>A notice from the device, which also reaches components that have not started yet.</summary>
    public static void Announce(Hook hook, bool flag = false)
    {
        foreach (Component component in listeners[hook])
            component.Notify(hook, flag);
    }

    /// <summary>Whether the type overrides one of the trigger hooks, which only a contact calls.</summary>
    private static bool HearsTriggers(Type type)
    {
        if (hearsTriggers.TryGetValue(type, out bool hears))
            return hears;
        foreach (Hook hook in (ReadOnlySpan<Hook>)[Hook.TriggerBegin, Hook.TriggerStay, Hook.TriggerEnd])
            hears |= Overrides(type, hook);
        return hearsTriggers[type] = hears;
    }

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .All(method => method.DeclaringType != typeof(Component));

    private static LiveList<Component>[] ListsFor(Type type) =>
        listsByType.TryGetValue(type, out var lists) ? lists : listsByType[type] = FindOverridden(type);

    private static LiveList<Component>[] FindOverridden(Type type) =>
    [
        .. from pair in listeners
           where Overrides(type, pair.Key)
           select pair.Value,
    ];
}
