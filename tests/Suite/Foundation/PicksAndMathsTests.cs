/*
 * Checks random picks by their frequencies, and geometry helpers by points worked out by hand. The
 * picks are drawn thousands of times and their share compared with the expected odds, while the
 * maths is compared directly, with a tolerance where rounding matters.
 */
using Pawvale.Utils;

namespace Pawvale.Tests.Foundation;

public class PicksAndMathsTests
{
    [Fact]
    public void Picks_keep_their_odds_and_exclusions() => Install.Bare(_ =>
    {
        List<string> letters = ["A", "A", "B", "C"];
        Dictionary<string, int> weights = new() { ["never"] = 0, ["rarely"] = 1, ["often"] = 3 };

        AssertShare(0.5, "A", () => letters.GetRandomItemFromList());
        // With an exclusion the list behaves as if duplicates were dropped, leaving A or C at even
        // odds. The array keeps both copies of A, hence 2/3 below.
        AssertShare(0.5, "A", () => letters.GetRandomItemFromList("B"));
        AssertShare(1, "C", () => letters.GetRandomItemFromList(["A", "B"]));
        AssertShare(2 / 3.0, "A", () => letters.ToArray().GetRandomItemFromArray("B"));
        // This pick ignores the weights, so even "never" gets half. The weighted one gives "often"
        // 3 of 4.
        AssertShare(0.5, "never", () => weights.GetRandomItemFromDictionary("often").Key);
        AssertShare(0.75, "often", () => weights.GetRandomItemFromWeightedDictionary());
        AssertShare(1, "rarely", () => weights.GetRandomItemFromWeightedDictionary("often"));
        AssertShare(1 / 6.0, "ABC", () => string.Concat("ABC".GetShuffledCopy()));

        // Excluding the sole item by value still returns it, whereas excluding a whole list of
        // items throws when nothing is left.
        Assert.Equal("B", new List<string> { "B" }.GetRandomItemFromList("B"));
        Assert.Null(new List<string>().GetRandomItemFromList("B"));
        Assert.Null(new Dictionary<string, int> { ["X"] = 0 }.GetRandomItemFromWeightedDictionary());
        Assert.Throws<ArgumentOutOfRangeException>(() => letters.GetRandomItemFromList(letters));
        Assert.Throws<ArgumentOutOfRangeException>(() => Array.Empty<int>().GetRandomItemFromArray());

        // With 4000 draws the standard deviation is at most 0.008, so 0.03 leaves room for chance.
        // A certain pick must match exactly.
        static void AssertShare(double share, string item, Func<string?> pick) =>
            Assert.Equal(share, Enumerable.Range(0, 4000).Count(_ => pick() == item) / 4000.0, share == 1 ? 0 : 0.03);
    });

    [Fact]
    public void Arcs_and_splines_pass_through_their_points()
    {
        var end = new Vector3(4, 0, 0);
        Near.Equal(new(2, 2, 0), MathHelper.Parabola(Vector3.Zero, end, 2, 0.5f));
        // Past the end x stays at 4 while the height goes on along the curve: 4 * 2 * 1.2 * (1 -
        // 1.2) = -1.92.
        Near.Equal(new(4, -1.92f, 0), MathHelper.Parabola(Vector3.Zero, end, 2, 1.2f));
        Near.Equal(new(2, 0, 2), MathHelper.Parabola(Vector3.Zero, end, 2, 0.5f, Quaternion.Euler(90, 0, 0)));
        Assert.Equal([Vector3.Zero, new(2, 2, 0), end], MathHelper.Parabola(Vector3.Zero, end, 2, steps: 3));

        Vector3[] spline = MathHelper.GenerateSpline([Vector3.Zero, Vector3.One, end]);
        Assert.Equal(12, spline.Length);
        // Each of the two segments has six points including both ends, so the joint appears twice,
        // at 5 and 6.
        Assert.All(spline[5..7], joint => Near.Equal(Vector3.One, joint));
        // Point 2 lies at t = 0.4 of a Catmull-Rom curve whose first point is doubled.
        Near.Equal(new(0.232f, 0.424f, 0.424f), spline[2]);
    }

    [Fact]
    public void Points_lie_on_their_shapes()
    {
        // The rectangle is centred on the first point. Its half width of 2 is half of the way to x
        // = 5, so y rises by 1.
        Assert.Equal(new Vector2(3, 2), MathHelper.LineIntersectionOnRect(4, 6, new(1, 1), new(5, 3)));
        Assert.Equal(new Vector2(1, -2), MathHelper.LineIntersectionOnRect(4, 6, new(1, 1), new(1, -9)));
        // The angle is the true direction from the centre, so x and z are equal in size at 135
        // degrees.
        Near.Equal(new(-2.4f, 0, 2.4f), MathHelper.GetPosOnEllipse(Vector3.Zero, 4, 3, 135));
        Near.Equal(new(2.4f, 0, -2.4f), MathHelper.GetPosOnEllipse(Vector3.Zero, 4, 3, 315));
        Assert.Equal(2048, Layers.GetLayerMask(Layers.ISLAND_FLOOR));
        Assert.Equal((true, false), (MathHelper.EqualsFloat(1, 1.0005f), MathHelper.EqualsFloat(1, 1.002f)));
        // Values beyond the input range are extrapolated: 1 + (6 - 2) / 2 * 0.2 = 1.4.
        Assert.Equal(1.4f, MathHelper.Remap(6, 2, 4, 1, 1.2f), 1e-5f);
    }
}
