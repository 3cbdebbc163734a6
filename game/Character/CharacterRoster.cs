using System.Runtime.InteropServices;
using Pawvale.StateMachine;

namespace Pawvale.Character;

/// <summary>
/// Characters stepped in the order they came, each beside its state machine and whether it rests. A frame and a step pass
/// the resting ones by without reaching them: a late game has dozens of characters standing idle, on islands the player may
/// never look at, and reaching each to learn that it rests cost as much as stepping it. Whatever ends a character's rest
/// wakes it here.
/// </summary>
/// <remarks>
/// A character's steps are its machine's, so the roster steps the machines it keeps and never reaches the characters
/// themselves: twenty walking enemies reached their controller, and through an interface, in every frame and step only to
/// be handed on to it.
/// </remarks>
internal sealed class CharacterRoster<T, TState>(Action? allRestChanged = null, Action? stepsFixedChanged = null)
    where T : class
    where TState : struct, Enum
{
    private readonly List<T> members = [];

    // Beside each character, at its place in the list: its state machine and what the roster keeps of it.
    private readonly List<Entry> entries = [];

    // How many of the list do not rest, and how many of those have a physics step.
    private int awake;
    private int awakeStepping;

    public IReadOnlyList<T> Members => members;

    public int Count => members.Count;

    /// <summary>Every character of the roster rests. Told to the callback given when it changes.</summary>
    public bool AllRest => awake == 0;

    /// <summary>An awake character has a physics step. Told to the second callback given when it changes.</summary>
    public bool StepsFixed => awakeStepping > 0;

    public T this[int index] => members[index];

    public bool Contains(T character) => PlaceOf(character) >= 0;

    /// <summary>Whether the character at that place rests, its machine resting in the state that it rested in.</summary>
    public bool RestsAt(int index) => entries[index].Resting;

    public void Add(T character, StateHandler<TState> machine)
    {
        Action<TState> noteChange = _ => NoteChange(character, machine);
        members.Add(character);
        entries.Add(new Entry(machine, noteChange) { StepsFixed = machine.StepsFixed });
        machine.StateCompleted += noteChange;
        CountAwake(1);
        CountStepping(machine.StepsFixed ? 1 : 0);
    }

    public void Remove(T character)
    {
        int place = PlaceOf(character);
        if (place < 0)
            return;
        Entry entry = entries[place];
        entry.Machine.StateCompleted -= entry.NoteChange;
        members.RemoveAt(place);
        entries.RemoveAt(place);
        if (!entry.Resting)
        {
            CountAwake(-1);
            CountStepping(entry.StepsFixed ? -1 : 0);
        }
    }

    /// <summary>Something that changes what the character does has happened: the next frame steps it.</summary>
    public void Wake(T character)
    {
        int place = PlaceOf(character);
        if (place < 0 || !entries[place].Resting)
            return;
        ref Entry entry = ref At(place);
        entry.Resting = false;
        CountAwake(1);
        CountStepping(entry.StepsFixed ? 1 : 0);
    }

    /// <summary>
    /// Whether the character's frame steps are taken by something else, which hands a frame's step back here whenever it
    /// must come in the character's turn. Its physics steps stay. Answers whether the character is in the list.
    /// </summary>
    public bool HandOver(T character, bool handed)
    {
        int place = PlaceOf(character);
        if (place < 0)
            return false;
        At(place).HandedOver = handed;
        return true;
    }

    public void Step(float timeStep)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (entry.Resting || entry.HandedOver)
                continue;
            entry.Machine.Update(timeStep);
            // What the step set off may have taken a character out of the list, or put one in.
            if (i < entries.Count && entries[i].Machine == entry.Machine && entry.Machine.IsResting)
            {
                ref Entry stepped = ref At(i);
                stepped.Resting = true;
                CountAwake(-1);
                CountStepping(stepped.StepsFixed ? -1 : 0);
            }
        }
    }

    public void StepFixed(float timeStep)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            Entry entry = entries[i];
            if (!entry.Resting && entry.StepsFixed)
                entry.Machine.FixedUpdate(timeStep);
        }
    }

    // Told after each change. A listener told of it before the roster may change the state again, so each reads the state
    // that the character is in by then.
    private void NoteChange(T character, StateHandler<TState> machine)
    {
        int place = PlaceOf(character);
        if (place < 0 || entries[place].StepsFixed == machine.StepsFixed)
            return;
        ref Entry entry = ref At(place);
        entry.StepsFixed = machine.StepsFixed;
        if (!entry.Resting)
            CountStepping(machine.StepsFixed ? 1 : -1);
    }

    // Only until the list next changes.
    private ref Entry At(int place) => ref CollectionsMarshal.AsSpan(entries)[place];

    // Found by reference: a search by equality calls each member's own Equals, and so reached every character of the list
    // for each change of state and each hit.
    private int PlaceOf(T character)
    {
        for (int i = 0; i < members.Count; i++)
        {
            if (ReferenceEquals(members[i], character))
                return i;
        }
        return -1;
    }

    private void CountStepping(int change)
    {
        bool stepped = StepsFixed;
        awakeStepping += change;
        if (StepsFixed != stepped)
            stepsFixedChanged?.Invoke();
    }

    private void CountAwake(int change)
    {
        bool allRested = AllRest;
        awake += change;
        if (AllRest != allRested)
            allRestChanged?.Invoke();
    }

    /// <summary>
    /// A character's machine, whether it rests, whether its frame steps are taken by something else, and whether its state
    /// has a physics step, kept as its state changes by the listener that the roster gave its machine. Most awake
    /// characters stand or attack, and a physics step passes them by without reaching their machines.
    /// </summary>
    private struct Entry(StateHandler<TState> machine, Action<TState> noteChange)
    {
        public readonly StateHandler<TState> Machine = machine;
        public readonly Action<TState> NoteChange = noteChange;
        public bool Resting;
        public bool HandedOver;
        public bool StepsFixed;
    }
}
