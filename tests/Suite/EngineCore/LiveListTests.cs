/*
 * Checks LiveList against a plain List<string> and against literal results, removing and adding
 * items before and during a foreach. Walk collects one full pass, so the checks cover the order of
 * the items as well as which are present.
 */
namespace Pawvale.Tests.EngineCore;

public class LiveListTests
{
    /// <summary>Whether the gaps were closed before a walk or stepped over, the walk is the same.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(99)]
    public void A_walk_meets_what_is_left_in_order_and_then_what_came(int removed)
    {
        var list = new LiveList<string>();
        List<string> expected = [.. Enumerable.Range(0, 100).Select(i => $"{i}")];
        expected.ForEach(list.Add);
        // The filter picks 44 of the 100 items, so 99 removes 44. ToList fixes the picks before
        // the loop shrinks expected, which the query reads.
        foreach (string gone in expected.Where((_, i) => i % 7 < 3).Take(removed).ToList())
        {
            list.Remove(gone);
            expected.Remove(gone);
        }
        Assert.Equal(expected, Walk(list));

        list.Add("new");
        list.Remove(expected[0]);
        Assert.Equal([.. expected.Skip(1), "new"], Walk(list));
        Assert.Equal(expected.Count, list.Count);
    }

    [Fact]
    public void A_walk_skips_what_goes_meanwhile_and_leaves_what_comes_for_the_next()
    {
        var list = new LiveList<string>();
        foreach (string item in new[] { "a", "b", "c", "d" })
            list.Add(item);
        list.Remove("b");

        List<string> met = [];
        foreach (string item in list)
        {
            met.Add(item);
            if (item != "a")
                continue;
            // While the walk stands on "a", "c" is still ahead of it.
            list.Remove("c");
            list.Add("e");
        }

        Assert.Equal(["a", "d"], met);
        Assert.Equal(["a", "d", "e"], Walk(list));
    }

    private static List<string> Walk(LiveList<string> list)
    {
        List<string> met = [];
        foreach (string item in list)
            met.Add(item);
        return met;
    }
}
