namespace Tabbivo.Platform;

/// <summary>How a local provider answers later. It keeps real time, whatever the game's clock does.</summary>
public interface IScheduler
{
    void After(float seconds, Action work);
}

/// <summary>Does the work on a worker thread, as a real service would.</summary>
public sealed class ThreadScheduler : IScheduler
{
    public void After(float seconds, Action work) =>
        Task.Delay(TimeSpan.FromSeconds(seconds)).ContinueWith(_ => work(), TaskScheduler.Default);
}
