namespace Tabbivo.Platform;

/// <summary>The three remote switches.</summary>
/// <param name="Locks">Locked items stay locked until a rewarded ad has been watched.</param>
/// <param name="Consent">The consent popup may open on a first start.</param>
/// <param name="Interval">Every so many presses of the next button bring an interstitial.</param>
public sealed record RemoteValues(bool Locks = true, bool Consent = true, long Interval = 2)
{
    public const string LocksKey = "Tabbivo_CanRewaredAdShow";
    public const string ConsentKey = "Tabbivo_CanShowUserConcent";
    public const string IntervalKey = "Tabbivo_NextAdShow";

    public bool Boolean(string key) => key switch { LocksKey => Locks, ConsentKey => Consent, _ => false };

    public long Integer(string key) => key == IntervalKey ? Interval : 0;
}
