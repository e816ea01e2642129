namespace Halvane.Tests.Engine;

/// <summary>
/// A fresh run for each test, which fails on any error line that it did not take with <see cref="TakeError"/>.
/// Build objects in a constructor: a derived class's field initializers run before the run has started.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; private set; } = new();

    /// <summary>What happened, in order, as the test's own callbacks noted it.</summary>
    protected List<string> Notes { get; } = [];

    public virtual void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.1f) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    protected void Restart(string? dataFolder = null, int seed = 1)
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
        Host = new HeadlessHost(dataFolder, seed);
    }

    protected void TakeError(string containing)
    {
        Assert.Contains(containing, Assert.Single(Host.Errors));
        Host.Errors.Clear();
    }

    /// <summary>Checks what was noted since the last check, given as one text with commas between the notes.</summary>
    protected void AssertNotes(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Notes));
        Notes.Clear();
    }
}
