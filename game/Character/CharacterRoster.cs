namespace Pawvale.Character;

/// <summary>What a <see cref="CharacterRoster{T}"/> needs of a character: its two steps, and whether its state rests.</summary>
internal interface ISteppedCharacter
{
    bool Rests { get; }

    void UpdateCharacter(float timeStep);

    void UpdateCharacterFixed(float timeStep);
}

/// <summary>
/// Characters stepped in the order they came, each beside whether it rests. A frame and a step pass the resting ones by
/// without reaching them: a late game has dozens of characters standing idle, on islands the player may never look at, and
/// reaching each to learn that it rests cost as much as stepping it. Whatever ends a character's rest wakes it here.
/// </summary>
internal sealed class CharacterRoster<T>(Action? allRestChanged = null) where T : class, ISteppedCharacter
{
    private readonly List<T> members = [];

    // Whether each character, at its place in the list, rests.
    private readonly List<bool> resting = [];

    // How many of the list do not rest.
    private int awake;

    public IReadOnlyList<T> Members => members;

    public int Count => members.Count;

    /// <summary>Every character of the roster rests. Told to the callback given when it changes.</summary>
    public bool AllRest => awake == 0;

    public T this[int index] => members[index];

    public bool Contains(T character) => members.Contains(character);

    public void Add(T character)
    {
        members.Add(character);
        resting.Add(false);
        CountAwake(1);
    }

    public void Remove(T character)
    {
        int place = members.IndexOf(character);
        if (place < 0)
            return;
        bool wasResting = resting[place];
        members.RemoveAt(place);
        resting.RemoveAt(place);
        if (!wasResting)
            CountAwake(-1);
    }

    /// <summary>Something that changes what the character does has happened: the next frame steps it.</summary>
    public void Wake(T character)
    {
        int place = members.IndexOf(character);
        if (place >= 0 && resting[place])
        {
            resting[place] = false;
            CountAwake(1);
        }
    }

    public void Step(float timeStep)
    {
        for (int i = 0; i < members.Count; i++)
        {
            if (resting[i])
                continue;
            T character = members[i];
            character.UpdateCharacter(timeStep);
            // What the step set off may have taken a character out of the list.
            if (i < members.Count && members[i] == character && character.Rests)
            {
                resting[i] = true;
                CountAwake(-1);
            }
        }
    }

    public void StepFixed(float timeStep)
    {
        for (int i = 0; i < members.Count; i++)
        {
            if (!resting[i])
                members[i].UpdateCharacterFixed(timeStep);
        }
    }

    private void CountAwake(int change)
    {
        bool allRested = AllRest;
        awake += change;
        if (AllRest != allRested)
            allRestChanged?.Invoke();
    }
}
