/*
 * Checks which values the remote switches end up with when the service fails at some step or never
 * answers. Each test scripts the service's tasks through Setup.Analytics and starts a game on
 * them. The preference under Mirror keeps the last known rewarded switch, so it is both filled
 * beforehand and read afterwards.
 */
using Tabbivo.Game.Services;

namespace Tabbivo.Tests.Services;

public class AnalyticsTests
{
    const string Mirror = AnalyticsSetup.RewardedSwitchKey;

    [Theory]
    [InlineData("nothing", false, true, 7, 0)]
    [InlineData("check", false, false, 0, 1)]
    [InlineData("fetch", true, false, 2, 1)]
    [InlineData("activation", true, false, 2, 1)]
    public void Each_fault_has_its_fallback_and_only_success_is_mirrored(
        string faulty, bool locks, bool consent, int interval, int mirrored)
    {
        // The interval is 2^32 + 7, too large for an int. Without a fault it must arrive as 7, its
        // lower 32 bits.
        var setup = new Setup
        {
            Analytics = new()
            {
                Remote = new(Locks: false, Consent: true, Interval: (1L << 32) + 7),
                Check = Outcome("check"),
                Fetching = Outcome("fetch"),
                Activation = Outcome("activation"),
            },
        };
        // Starting from 1 tells the outcomes apart: a mirrored false turns it to 0, while a fault
        // leaves 1.
        setup.Preferences.SetInt(Mirror, 1);
        var play = new GamePlay(setup) { ExpectsErrors = true };

        play.Wait(3);

        var remote = AnalyticsSetup.Instance;
        Assert.Equal((locks, consent, interval),
            (remote.Tabbivo_CanRewaredAdShow, remote.Tabbivo_CanShowUserConcent, remote.NextlevelAdscounter_f));
        Assert.Equal(mirrored, setup.Preferences.GetInt(Mirror));
        Assert.Equal(faulty != "check", play.Events.Contains("Tabbivo_start"));

        Task Outcome(string step) => step == faulty ? Task.FromException(new IOException("no route")) : Task.CompletedTask;
    }

    /// <summary>
    /// A stored switch wins whatever the network: 0 leaves the locks off even offline. With nothing
    /// stored, being online means no locks and being offline means locks.
    /// </summary>
    [Theory]
    [InlineData(null, true, false)]
    [InlineData(null, false, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    public void Without_an_answer_in_time_the_stored_switch_or_the_network_decides_on_locks(int? stored, bool online, bool locks)
    {
        // The task of a source that nobody completes stands for a fetch that hangs.
        var setup = new Setup { Online = online, Analytics = new() { Fetching = new TaskCompletionSource().Task } };
        if (stored is { } value) setup.Preferences.SetInt(Mirror, value);

        Assert.Equal(locks, GamePlay.AtHome(setup).Home.Unlock.Can_RewaredAdsShow);
    }
}
