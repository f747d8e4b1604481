namespace Tabbivo.Host;

/// <summary>
/// Threads of the renderer's own that rasterise pictures, in the order in which they are asked for. They are made
/// once, so asking for a picture never makes a thread, as a pool that grows would on the thread that asks.
/// </summary>
sealed class Rasterisers : IDisposable
{
    // More pictures than a level and the shell ever wait for at once, so that the queue never grows.
    const int Room = 4096;

    readonly Queue<IRasterWork> waiting = new(Room);
    readonly Thread[] threads;
    bool isStopping;

    /// <param name="count">How many pictures are drawn side by side.</param>
    public Rasterisers(int count)
    {
        threads = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Name = "Rasteriser" };
            threads[i].Start();
        }
    }

    /// <summary>As many as leave a core to the game's own thread, and at least two.</summary>
    public static int Fitting => Math.Clamp(Environment.ProcessorCount - 1, 2, 8);

    public void Queue(IRasterWork work)
    {
        lock (waiting)
        {
            waiting.Enqueue(work);
            Monitor.Pulse(waiting);
        }
    }

    public void Dispose()
    {
        lock (waiting)
        {
            isStopping = true;
            Monitor.PulseAll(waiting);
        }
    }

    void Work()
    {
        while (true)
        {
            IRasterWork work;
            lock (waiting)
            {
                while (waiting.Count == 0 && !isStopping) Monitor.Wait(waiting);
                if (isStopping) return;
                work = waiting.Dequeue();
            }

            work.Rasterise();
        }
    }
}

/// <summary>A picture to rasterise on one of the <see cref="Rasterisers"/>. It catches its own faults.</summary>
interface IRasterWork
{
    void Rasterise();
}
