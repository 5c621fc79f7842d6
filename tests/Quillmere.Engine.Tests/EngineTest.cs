namespace Quillmere.Engine.Tests;

/// <summary>A test with a running engine and an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    /// <summary>What happened, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static T Live<T>(T node) where T : Node
    {
        Scenes.Active.Add(node);
        return node;
    }

    protected Action Note(string what) => () => Trace.Add(what);
}
