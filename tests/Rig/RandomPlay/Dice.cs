/*
 * Adds random choices to Random, so that a seeded instance repeats them.
 */
namespace Pawvale.Rig;

internal static class Dice
{
    extension(Random dice)
    {
        public bool Chance(float share) => dice.NextSingle() < share;

        public Vector2 Direction() => new Vector2(dice.Between(-1, 1), dice.Between(-1, 1)).Normalized;

        public Vector2 PointOnScreen() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

        /// <summary>Answers the default when there is nothing to pick from.</summary>
        public T? Pick<T>(IEnumerable<T> things) => things.ToList() is { Count: > 0 } all ? all[dice.Next(all.Count)] : default;

        public T PickByWeight<T>(IReadOnlyList<(int Weight, T Thing)> things)
        {
            int left = dice.Next(things.Sum(row => row.Weight));
            // Weights 2 and 3 give rolls 0 to 4: a 1 drops to -1 at the first row, a 2 to 0 and
            // then -3 at the second.
            return things.First(row => (left -= row.Weight) < 0).Thing;
        }
    }
}
