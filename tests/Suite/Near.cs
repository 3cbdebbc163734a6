/*
 * Compares vectors by the distance between them, so the tolerance covers the three axes together
 * and not each alone.
 */
namespace Pawvale.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but found {actual}.");
}
