/*
 * Compares vectors by distance, so that small rounding errors do not matter.
 */
namespace Quovia.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
