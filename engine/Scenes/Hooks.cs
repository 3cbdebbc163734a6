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

    private static readonly Dictionary<Type, Listening> byType = [];
    private static readonly Queue<Component> newcomers = new();

    public static void SetListening(Component component, bool listening)
    {
        // Objects of a late game come and go in every frame, and each of their components is looked up only once.
        Listening kind = component.Listening ??= For(component.GetType());
        foreach (LiveList<Component> list in kind.Lists)
        {
            if (listening)
                list.Add(component);
            else
                list.Remove(component);
        }

        if (kind.HearsStays)
            component.SceneObject.StayListeners += listening ? 1 : -1;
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

    private static Listening For(Type type)
    {
        if (byType.TryGetValue(type, out Listening? kind))
            return kind;
        bool hearsTriggers = false;
        foreach (Hook hook in (ReadOnlySpan<Hook>)[Hook.TriggerBegin, Hook.TriggerStay, Hook.TriggerEnd])
            hearsTriggers |= Overrides(type, hook);
        LiveList<Component>[] lists = [.. from pair in listeners where Overrides(type, pair.Key) select pair.Value];
        return byType[type] = new Listening(lists, hearsTriggers, Overrides(type, Hook.TriggerStay));
    }

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .All(method => method.DeclaringType != typeof(Component));
}

/// <summary>
/// What a type of component overrides: the lists that it joins while running, whether contacts reach it, and whether
/// they do so in every step that they last.
/// </summary>
internal sealed record Listening(LiveList<Component>[] Lists, bool HearsTriggers, bool HearsStays);
