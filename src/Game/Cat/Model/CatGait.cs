using System.Numerics;

namespace Tabbivo.Game.Cat;

/// <summary>
/// Moves the cat's paws. A paw stays where it was put on the floor until its turn comes to step after the body,
/// so that nothing slides, however fast the cat walks, turns or sits down.
/// </summary>
public sealed class CatGait
{
    // In the model's units.
    const float Stride = 128, StepHeight = 24, LongestLead = 42, CloseEnough = 3, Jump = 160;

    // Strides a second.
    const float SlowestPace = 1.7f, FastestPace = 4.6f;

    // The share of a stride that a paw spends in the air.
    const float Swing = 0.44f;

    // Each hind paw follows just after the front paw across from it.
    readonly Foot[] feet = [new(beat: 0), new(beat: 0.5f), new(beat: 0.4f), new(beat: 0.9f)];
    bool placed;

    /// <summary>How far the present stride has come, from 0 to 1.</summary>
    public float Phase { get; private set; }

    /// <summary>0 when the cat stands still, 1 when it is well under way.</summary>
    public float Effort { get; private set; }

    /// <summary>Where a paw is, from the point of the floor under the cat. Its y is 0 while it stands.</summary>
    public Vector3 PawAt(int leg) => feet[leg].At;

    /// <param name="travel">How far the cat has moved over the floor since the last call.</param>
    /// <param name="homes">Where each paw would stand now if the cat were still.</param>
    public void Advance(float seconds, Vector3 travel, ReadOnlySpan<Vector3> homes)
    {
        float farthest = 0;
        for (var i = 0; i < feet.Length; i++)
            farthest = MathF.Max(farthest, (homes[i] - feet[i].Home + travel).Length());

        // Nothing can step after a cat that was put down somewhere else.
        if (!placed || farthest > Jump)
        {
            for (var i = 0; i < feet.Length; i++)
                feet[i].Place(homes[i]);
            placed = true;
        }
        else if (seconds > 0)
        {
            float speed = farthest / seconds, pace = Math.Clamp(speed / Stride, SlowestPace, FastestPace);
            for (var i = 0; i < feet.Length; i++)
                feet[i].Advance(seconds, travel, homes[i], Phase, pace);
            Phase = (Phase + pace * seconds) % 1;
            Effort = float.Lerp(MathF.Min(1, speed / 150), Effort, MathF.Exp(-8 * seconds));
        }
    }

    /// <summary>One paw, standing or on its way to the next place.</summary>
    sealed class Foot(float beat)
    {
        Vector3 liftedAt;
        float progress = 1;

        public Vector3 At { get; private set; }
        public Vector3 Home { get; private set; }

        public void Place(Vector3 home) => (At, Home, progress) = (home, home, 1);

        public void Advance(float seconds, Vector3 travel, Vector3 home, float phase, float pace)
        {
            var velocity = (home - Home + travel) / seconds;
            Home = home;
            At -= travel;
            liftedAt -= travel;

            // It lands ahead of the body by half of what the body will cover while it stands.
            var lead = velocity * (1 - Swing) / 2 / pace;
            lead *= LongestLead / MathF.Max(LongestLead, lead.Length());
            float pastBeat = (phase + beat) % 1 + pace * seconds - 1;
            if (progress < 1)
                progress = MathF.Min(1, progress + pace * seconds / Swing);
            else if (pastBeat >= 0 && Vector3.Distance(At, home + lead) > CloseEnough)
                (liftedAt, progress) = (At, MathF.Min(1, pastBeat / Swing));
            else
                return;

            var landing = home + lead + velocity * (1 - progress) * Swing / pace;
            float height = StepHeight * MathF.Min(1, 0.25f + Vector3.Distance(liftedAt, landing) / 90);
            At = Vector3.Lerp(liftedAt, landing, Timing.Smooth(progress)) with { Y = height * float.SinPi(progress) };
        }
    }
}
