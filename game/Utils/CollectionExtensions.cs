namespace Pawvale.Utils;

/// <summary>Random picks and shuffles. A pick that is not said to answer a default fails when nothing is left to pick.</summary>
public static class CollectionExtensions
{
    extension<T>(IReadOnlyList<T> list)
    {
        /// <summary>The default for an empty list.</summary>
        public T? GetRandomItemFromList() => list.Count == 0 ? default : Pick(list);

        /// <summary>Every distinct item has the same chance; the excluded one is answered only when it is all there is.</summary>
        public T? GetRandomItemFromList(T? excluded)
        {
            if (list.Count == 0)
                return default;

            // Walked twice rather than copied, as enemies pick their next stop with this every few seconds.
            int count = 0;
            for (int i = 0; i < list.Count; i++)
                count += IsCandidate(list, i, excluded) ? 1 : 0;
            if (count == 0)
                return excluded;

            int draw = Rng.Range(0, count);
            for (int i = 0; ; i++)
            {
                if (IsCandidate(list, i, excluded) && draw-- == 0)
                    return list[i];
            }
        }

        /// <summary>Every distinct item has the same chance; the default for an empty list.</summary>
        public T? GetRandomItemFromList(IEnumerable<T> excluded) =>
            list.Count == 0 ? default : Pick(list.Except(excluded).ToList());
    }

    extension<T>(T[] array)
    {
        public T GetRandomItemFromArray() => Pick(array);

        public T GetRandomItemFromArray(T excluded) => Pick(Array.FindAll(array, item => !Same(item, excluded)));
    }

    extension<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        public KeyValuePair<TKey, TValue> GetRandomItemFromDictionary() => Pick(dictionary.ToList());

        public KeyValuePair<TKey, TValue> GetRandomItemFromDictionary(TKey excluded) => Pick(Without(dictionary, excluded));
    }

    extension<TKey>(IReadOnlyDictionary<TKey, int> weights)
    {
        /// <summary>A key's chance is its share of all weights; the default when they are all 0.</summary>
        public TKey? GetRandomItemFromWeightedDictionary() => PickByWeight(weights);

        public TKey? GetRandomItemFromWeightedDictionary(TKey ignored) => PickByWeight(Without(weights, ignored));
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
        {
            int other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static IReadOnlyList<T> GetShuffledCopy<T>(this IEnumerable<T> items)
    {
        List<T> copy = [.. items];
        copy.Shuffle();
        return copy;
    }

    /// <summary>The items, then the lists of those keys that the dictionary has; read when enumerated.</summary>
    public static IEnumerable<T> AppendItemsFromDictionary<T, TKey>(
        this IEnumerable<T> items, IReadOnlyDictionary<TKey, IReadOnlyList<T>> lists, IReadOnlyList<TKey> keys) =>
        keys.Where(lists.ContainsKey).Aggregate(items, (all, key) => all.Concat(lists[key]));

    private static bool Same<T>(T? a, T? b) => EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>The first of its equals, and not the excluded one.</summary>
    private static bool IsCandidate<T>(IReadOnlyList<T> list, int index, T? excluded)
    {
        if (Same(list[index], excluded))
            return false;
        for (int earlier = 0; earlier < index; earlier++)
        {
            if (Same(list[earlier], list[index]))
                return false;
        }
        return true;
    }

    private static T Pick<T>(IReadOnlyList<T> candidates) => candidates[Rng.Range(0, candidates.Count)];

    private static List<KeyValuePair<TKey, TValue>> Without<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> dictionary, TKey key) =>
        [.. dictionary.Where(pair => !Same(pair.Key, key))];

    private static TKey? PickByWeight<TKey>(IReadOnlyCollection<KeyValuePair<TKey, int>> weights)
    {
        int draw = Rng.Range(0, weights.Sum(pair => pair.Value));
        foreach ((TKey key, int weight) in weights)
        {
            draw -= weight;
            if (draw < 0)
                return key;
        }
        return default;
    }
}
