namespace Pawvale.Hints;

/// <summary>Sits on a pointing hand and plays its steps back to back. The owner shows and hides the hand.</summary>
public abstract class HintSequence : Component
{
    private readonly List<HintAction> hintActions = [];
    private int currentActionIndex;
    private bool looping;

    /// <summary>The last step has completed.</summary>
    public event Action? SequenceLoopComplete;

    /// <summary>Once for each hint; the points are in the world. Each kind adds its steps and registers them.</summary>
    public virtual void Init(Vector3 start, Vector3 end, bool looping)
    {
        currentActionIndex = 0;
        this.looping = looping;
    }

    /// <summary>Goes on from the step after the one that was killed.</summary>
    public void StartSequence() => ExecuteNextAction();

    public void KillSequence() => hintActions.ForEach(action => action.Kill());

    protected void AddHint(HintAction action) => hintActions.Add(action);

    protected void RegisterCallbacks() => hintActions.ForEach(action => action.HintActionComplete += ExecuteNextAction);

    private void ExecuteNextAction()
    {
        if (currentActionIndex >= hintActions.Count)
        {
            SequenceLoopComplete?.Invoke();
            currentActionIndex = 0;
            if (!looping)
            {
                KillSequence();
                return;
            }
        }
        hintActions[currentActionIndex++].Execute();
    }
}

/// <summary>Presses at the start point and lets go.</summary>
public sealed class ClickSequence : HintSequence
{
    /// <summary>The ring that spreads where the finger lands.</summary>
    public required Transform TouchStartedIndicator { get; init; }

    public override void Init(Vector3 start, Vector3 end, bool looping)
    {
        base.Init(start, end, looping);
        AddHint(new TouchDownHint(Transform, start, start, TouchStartedIndicator));
        AddHint(new TouchEndHint(Transform, end, end));
        RegisterCallbacks();
    }
}

/// <summary>Presses, drags to the end point and lets go. Drags run at z = 0, so this is for the screen.</summary>
public sealed class DragAndDropSequence : HintSequence
{
    public required Transform TouchStartedIndicator { get; init; }

    public override void Init(Vector3 start, Vector3 end, bool looping)
    {
        base.Init(start, end, looping);
        AddHint(new TouchDownHint(Transform, start, start, TouchStartedIndicator));
        AddHint(new DragHint(Transform, start with { Z = 0 }, end with { Z = 0 }));
        AddHint(new TouchEndHint(Transform, end, end));
        RegisterCallbacks();
    }
}

/// <summary>Drags to the end point and back, at z = 0.</summary>
public sealed class MoveSequence : HintSequence
{
    public override void Init(Vector3 start, Vector3 end, bool looping)
    {
        base.Init(start, end, looping);
        AddHint(new DragHint(Transform, start with { Z = 0 }, end with { Z = 0 }));
        AddHint(new DragHint(Transform, end with { Z = 0 }, start with { Z = 0 }));
        RegisterCallbacks();
    }
}
