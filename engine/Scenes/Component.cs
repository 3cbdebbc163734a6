namespace Pawvale.Engine;

/// <summary>
/// Behaviour or data on a scene object. Its life runs created, enabled, started, disabled, destroyed; an exception in any
/// hook is logged and the frame goes on.
/// </summary>
public abstract class Component : ISceneMember
{
    private SceneObject? sceneObject;

    // An object keeps its transform for good, and components reach it in every frame: one step rather than two.
    private Transform? transform;
    private List<Routine>? routines;
    private bool created;

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");
    public Transform Transform => transform ?? SceneObject.Transform;

    /// <summary>The component's own switch. Routines run on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Found when the component first runs.</summary>
    internal Listening? Listening { get; set; }

    /// <summary>Whether the component overrides a trigger hook, so that contacts pass the others by.</summary>
    internal bool HearsTriggers => Listening?.HearsTriggers ?? false;

    /// <summary>Whether the component overrides <see cref="OnTriggerStay"/>.</summary>
    internal bool HearsStays => Listening?.HearsStays ?? false;
    internal bool IsAttached => sceneObject is not null;

    /// <summary>Runs the steps up to their first wait at once, and the rest across frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this, routines ??= []);

    /// <summary>A delayed call, in game time. It is a routine, and ends like one.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component alone off its object.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        if (created)
            Notify(Hook.Destroyed);
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{sceneObject}\"";

    /// <summary>To throw from a member that an owner's <c>Init</c> call has yet to fill in.</summary>
    protected InvalidOperationException NotInitialised() => new($"{this} is used before its Init.");

    /// <summary>Once, when the object is first active in a scene, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first per-frame or physics hook; all that was spawned with it is enabled by then.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Time.PhysicsStep"/> of game time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>
    /// A collider on this object, or one of this object's body, has come to touch another, and one is a trigger.
    /// </summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    /// <summary>Every later physics step of a contact.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The two have moved apart. A contact that ends because a collider is switched off is not reported.</summary>
    protected virtual void OnTriggerEnd(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>After this frame's hooks, tweens and routines have moved things: for what follows or faces them.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every frame of the host, also while the app is paused: for what stands in for the device's own screens.</summary>
    protected virtual void OnDeviceFrame(float seconds) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        sceneObject = sceneObject is null ? owner : throw new InvalidOperationException($"{this} cannot be added twice.");
        transform = owner.Transform;
    }

    internal void CreateIfDue()
    {
        if (created || IsDestroyed || sceneObject is not { ActiveInHierarchy: true })
            return;

        created = true;
        Notify(Hook.Created);
    }

    internal void RefreshActivity()
    {
        CreateIfDue();
        bool present = !IsDestroyed && sceneObject is { ActiveInHierarchy: true };
        if (!present)
            StopRoutines();
        if (IsRunning == (present && Enabled))
            return;

        IsRunning = !IsRunning;
        Hooks.SetListening(this, IsRunning);
        Notify(IsRunning ? Hook.Enabled : Hook.Disabled);
    }

    internal void Notify(Hook hook, bool flag = false, float seconds = 0, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Started: OnStarted(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.TriggerBegin: OnTriggerBegin(other!); break;
                case Hook.TriggerStay: OnTriggerStay(other!); break;
                case Hook.TriggerEnd: OnTriggerEnd(other!); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.DeviceFrame: OnDeviceFrame(seconds); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Pause: OnPause(flag); break;
                case Hook.Focus: OnFocus(flag); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
