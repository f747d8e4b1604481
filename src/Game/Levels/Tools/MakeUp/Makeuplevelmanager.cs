/*
 * Runs the treatment as one routine of three stages in a fixed order, and wins the level after the
 * last. A stage sets out a tool, then yields on that tool's zone, so nothing moves on until the
 * zone has counted down six seconds of contact or, for the cucumber, a single touch. During a
 * scrub, callbacks fade pictures by Going and Coming, which follow the zone's Timer. Each stage
 * opens by naming the tool that the stage before it ended with as used, so moving a stage means
 * changing those names too.
 */
namespace Tabbivo.Game.Levels.Tools;

/// <summary>The beauty treatment: wash the cat's face, give it a cream mask with cucumber, and make it up.</summary>
public sealed partial class Makeuplevelmanager : ToolLevel
{
    readonly ToolSwap swap;

    protected override void Begin()
    {
        // The hand leads to the cucumber, and then nowhere.
        Guide(Towel1, Towel1pos);
        Run(Pamper());
    }

    IEnumerable<Wait> Pamper()
    {
        yield return Wait.For(WashFace());
        yield return Wait.For(ApplyMask());
        yield return Wait.For(ApplyMakeUp());
        WinLevel();
    }

    IEnumerable<Wait> WashFace()
    {
        // The zone waits for a soap that is still out of reach.
        var scrubbed = Soappos.Play(new Scrub(Soap, Clips.HairBrush, zone => zone.Chase(zone, zone.Coming, 1))
        {
            Turns = true,
            Began = Enjoy,
        });
        yield return Wait.Seconds(0.5f);
        Soap.Active = true;
        ToolSwap.SlideToSide(Soap, Ease.OutBack).Then(OfferSoap);
        // Waits on the job begun above. Calling Play again here would rearm the timer and lose any
        // rubbing done while the soap slid in.
        yield return scrubbed;
        Trace("clip over ");
        smudges.FadeTo(0, 1);

        Say("Apply Water On Soap");
        Swap(Soap, WaterSpray, WaterSpraypos);
        yield return WaterSpraypos.Play(new Scrub(WaterSpray, Clips.WaterLiquid, zone =>
        {
            // Going is clamped to 1 until three seconds are left, so nothing changes in the first
            // half. With 1.5 seconds left, Going and Coming are both 0.5.
            zone.Chase(Soappos, zone.Going, 0.5f);
            zone.Chase(zone, zone.Coming, 1);
        })
        {
            Began = () =>
            {
                WaterSpray.Water.Play();
                Relax();
            },
        });
        WaterSpray.Water.Stop();

        Say("Use the towel on the face");
        Swap(WaterSpray, Towel, Towelpos);
        yield return Towelpos.Play(new Scrub(Towel, Clips.HairBrush, zone => zone.Chase(WaterSpraypos, zone.Going, 0.5f))
        {
            Turns = true,
            Began = Enjoy,
        });
    }

    IEnumerable<Wait> ApplyMask()
    {
        Say("Apply cream on the face");
        Swap(Towel, facecreambowl, facescreampos);
        yield return facescreampos.Play(new Scrub(facecream, Clips.HairBrush, zone => zone.Chase(zone, zone.Coming, 1))
        {
            Turns = true,
            Began = () =>
            {
                facescreampos.Adopt(facecream);
                Relax();
            },
        });
        // Began moved the cream to the zone. It returns to its bowl before the bowl is swapped out
        // as the used tool.
        facecream.Pin();
        facecream.MoveUnder(facecreambowl);

        Say("Put cucumber slices on the eyes");
        Swap(facecreambowl, cucumber, cucmberpos);
        Trace(facecream.Name);
        // Armed with zero seconds, so the first contact step ends it. The zone then only takes the
        // tool, so the sound and burst come from here.
        yield return cucmberpos.Catch(cucumber);
        Sound.Play(Clips.SweepNotification);
        // Swap reads the left slice as a flag, and no longer resets the mood once it shows.
        leftcucumber.Active = rightcucumber.Active = true;
        Relax();
        Burst(cucmberpos.Position);
        Sound.Play(Clips.swoosh);

        Say("Apply makeup on the face");
        swap.Next_Tools_Works(cucumber, Towel1);
        Trace("end");
        yield return Towel1pos.Play(new Scrub(Towel1, Clips.HairBrush, zone => zone.Chase(facescreampos, zone.Going, 0.5f))
        {
            Turns = true,
        });
        facescreampos.Active = false;
    }

    IEnumerable<Wait> ApplyMakeUp()
    {
        Say("Apply makeup on the face");
        Swap(Towel1, makeup, makeuppos);
        yield return makeuppos.Play(new Scrub(MakeupBrush, Clips.HairBrush, zone =>
        {
            makeuppos.KeepSparkling();
            zone.Chase(zone, zone.Coming, 0.5f);
        })
        {
            Turns = true,
            Began = () =>
            {
                makeuppos.Adopt(MakeupBrush);

                // It has gone from under the finger onto the face, and would be seen twice.
                makeupprefab.Active = false;
                Say("Wow");

                // Or it would be repeated like a request.
                After(2, Hush);
            },
        });
        // Every contact step asks for sparkles again, so stopping them has to wait for the scrub's
        // end.
        makeuppos.StopSparkling();
        MakeupBrush.Pin();
        MakeupBrush.MoveUnder(makeup);
        MakeupBrush.FadeTo(0, 0.5f);
    }

    void Swap(Node used, Node next, ScrubZone target)
    {
        if (!leftcucumber.Active) Cat.Mood = Mood.Content;
        swap.Next_Tools_Works(used, next);
        DelayedHint(ToolSwap.HintDelay, next, target);
    }

    void OfferSoap()
    {
        Say("Use Soap On Face");
        // A soap caught by the zone during its slide is already held, and needs no hint.
        if (!Soap.IsStopMove) HandMovement.Drag(Soap, Soappos);
    }

    void Enjoy() => Cat.Mood = Mood.Happy;

    void Relax() => Cat.Mood = Mood.Asleep;
}
