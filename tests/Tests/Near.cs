namespace Tabbivo.Tests;

/// <summary>Compares points as closely as anyone could see.</summary>
static class Near
{
    public static void Equal(Vec2 expected, Vec2 actual, float tolerance = 0.05f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
