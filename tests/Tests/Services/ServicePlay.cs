namespace Tabbivo.Tests.Services;

/// <summary>Moves that the tests of the services share.</summary>
static class ServicePlay
{
    extension(Play play)
    {
        public void LeaveAndReturn()
        {
            play.Stage.SetWindowInFront(false);
            play.Wait(0.5f);
            play.Stage.SetWindowInFront(true);
            play.Frame();
        }

        /// <summary>The lines in the log that begin in this way.</summary>
        public int Count(string start) =>
            play.Logged.Count(line => line.Text.StartsWith(start, StringComparison.Ordinal));
    }
}
