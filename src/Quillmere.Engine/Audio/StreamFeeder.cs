/*
 * Tops up the streams' rings on a background thread, which goes through the list, then rests until
 * 100 ms pass or Add or Dispose wakes it. Threads share the list, so it is used under its lock,
 * except in Dispose, which first waits for the thread to end.
 */
namespace Quillmere.Engine;

/// <summary>The thread that keeps every stream's ring full, so that music plays on through a long frame.</summary>
internal sealed class StreamFeeder : IDisposable
{
    private const int RestMilliseconds = 100;

    private readonly List<(OggStream Stream, Voice Voice)> streams = [];
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread thread;
    private volatile bool closing;

    public StreamFeeder()
    {
        thread = new Thread(Run) { Name = "Sound streams", IsBackground = true, Priority = ThreadPriority.AboveNormal };
        thread.Start();
    }

    /// <summary>Feeds the stream until its voice has ended, and then closes it.</summary>
    public void Add(OggStream stream, Voice voice)
    {
        lock (streams)
            streams.Add((stream, voice));
        wake.Set();
    }

    public void FillAll()
    {
        (OggStream Stream, Voice Voice)[] current;
        // Filling works on a copy, outside the lock, so that Add need not wait for it.
        lock (streams)
            current = [.. streams];

        foreach (var entry in current)
        {
            if (!entry.Voice.HasEnded)
            {
                entry.Stream.Fill();
                continue;
            }

            entry.Stream.Dispose();
            lock (streams)
                streams.Remove(entry);
        }
    }

    public void Dispose()
    {
        // Set before the wake; otherwise the thread could find it still false and rest once more.
        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
        streams.ForEach(entry => entry.Stream.Dispose());
    }

    private void Run()
    {
        while (!closing)
        {
            FillAll();
            wake.WaitOne(RestMilliseconds);
        }
    }
}
