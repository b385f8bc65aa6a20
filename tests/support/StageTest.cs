// There is one current stage to a load context, so only tests that bring a context of their own may run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Quovia.Tests;

/// <summary>Gives each test a fresh headless stage, and fails the test if any hook or routine threw on it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest(Func<string, Machine>? equip = null)
    {
        Host = new(equip: equip);
        StartedRecord.GiveTheSessionDefaults();
    }

    protected LogRecorder Logged { get; } = new();

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Logged.Dispose();
        Logged.AssertNothingThrew();
    }

    /// <summary>Brings a draft to life in the active scene.</summary>
    protected SceneNode Place(SceneNode draft) => Host.Stage.ActiveScene.Add(draft);

    /// <summary>Brings a component to life on a node of its own.</summary>
    protected T Place<T>(T component) where T : SceneComponent => Place(Node(typeof(T).Name, component)).Get<T>()!;

    /// <summary>Takes the exceptions that the test meant to cause off the log.</summary>
    protected List<Exception> TakeExceptions()
    {
        var exceptions = Logged.Entries.Select(entry => entry.Exception).OfType<Exception>().ToList();
        Logged.Entries.RemoveAll(entry => entry.Exception is not null);
        return exceptions;
    }
}

static class LogAssertions
{
    public static void AssertNothingThrew(this LogRecorder log) =>
        AssertNone(log.Entries.Where(entry => entry.Exception is not null));

    public static void AssertNoProblems(this LogRecorder log) => AssertNone(log.Problems);

    static void AssertNone(IEnumerable<LogEntry> entries)
    {
        if (entries.Any())
            Assert.Fail(string.Join('\n', entries.Select(entry => entry.ToString()).Distinct().Take(10)));
    }
}
