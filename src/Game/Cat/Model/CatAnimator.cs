using System.Numerics;
using static Tabbivo.Game.Cat.Timing;

namespace Tabbivo.Game.Cat;

/// <summary>Brings the cat to life: blends its animations, and adds steps, breaths, blinks and wags.</summary>
public sealed class CatAnimator
{
    const float BlendSeconds = 0.5f;

    // The whole cycle of breaths and blinks; a clock that wraps stays exact however long the game is left on.
    const float LifeCycle = 10;

    CatPose before = CatPose.Standing, held = CatPose.Standing;
    float playing, alive, glance;

    /// <summary>Setting another starts it from its beginning, blending out of the present pose.</summary>
    public CatAnimation cat_ani
    {
        get;
        set
        {
            if (value != field)
                (field, playing, before) = (value, 0, held with { Spin = float.Ieee754Remainder(held.Spin, 360) });
        }
    }

    public CatGait Gait { get; } = new();
    public CatPose Pose { get; private set; } = CatPose.Standing;

    /// <summary>Degrees from facing the viewer towards facing right.</summary>
    public float Yaw { get; private set; }

    /// <summary>How far the tail's wave has come, from 0 to 1.</summary>
    public float TailPhase { get; private set; }

    /// <param name="travel">How far the cat has gone to the right since the last call, in the model's units.</param>
    /// <param name="heading">In degrees: 90 faces right, 180 the viewer and 270 left.</param>
    public void Advance(float seconds, float travel, float heading)
    {
        playing += seconds;
        alive = (alive + seconds) % LifeCycle;
        held = before.Towards(CatIdles.At(cat_ani, playing), Smooth(playing / BlendSeconds));
        Yaw = 180 - heading + held.Spin;
        TailPhase = (TailPhase + held.TailWag.Y * seconds) % 1;
        Step(seconds, travel);

        // Side on, it turns its face to the child.
        glance = float.Lerp(-57 * float.SinPi((180 - heading) / 180), glance, MathF.Exp(-7 * seconds));
        float bob = Gait.Effort * Wave(Gait.Phase, 2), sway = Gait.Effort * Wave(Gait.Phase, 1);
        float breath = Wave(alive, 0.4f);
        Pose = held with
        {
            Hips = held.Hips + new Vector3(3 * sway, 3.5f * Gait.Effort * Wave(Gait.Phase - 0.1f, 2), 0),
            Chest = held.Chest + new Vector3(-2 * sway, 3.5f * bob + 1.5f * breath - 3 * Gait.Effort, 0),
            Head = held.Head + new Vector3(1.2f * bob - 0.7f * breath, glance, 2.5f * sway),
            Ears = held.Ears + new Vector2(-3 * bob) + new Vector2(0, 16 * During(alive, 7, 7.24f, ease: 0.12f)),
            Eyes = held.Eyes == CatEyes.Open ? Blink() : held.Eyes,
        };
    }

    void Step(float seconds, float travel)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw));
        Span<Vector3> homes = stackalloc Vector3[CatBones.Legs.Count];
        for (var i = 0; i < homes.Length; i++)
        {
            var leg = CatBones.Legs[i];
            var stance = leg.IsFront ? held.FrontStance : held.HindStance;
            var home = new Vector3(leg.Paw.Joint.X + leg.Side * stance.X, 0, leg.Paw.Joint.Z + stance.Y);
            homes[i] = Vector3.Transform(home, turn);
        }
        Gait.Advance(seconds, new Vector3(travel, 0, 0), homes);
    }

    CatEyes Blink()
    {
        foreach (float blink in (ReadOnlySpan<float>)[2.6f, 5.7f, 6.05f, 9.3f])
        {
            float away = MathF.Abs(alive - blink);
            if (away < 0.1f)
                return away < 0.05f ? CatEyes.Shut : CatEyes.Half;
        }
        return CatEyes.Open;
    }
}
