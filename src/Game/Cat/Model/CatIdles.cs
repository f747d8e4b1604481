/*
 * Computes the cat's pose from the animation and the seconds since it began, and keeps no state
 * between calls. CatAnimator asks At for a pose on each advance, blends it in from the pose
 * before, and adds steps, breaths and blinks on top. Each idle turns time into shares from 0 to 1
 * that overlap, then weights its shifts and angles by them, so that one movement flows into the
 * next. Eyes and mouths cannot be blended, so they switch when a share passes a threshold.
 */
using System.Numerics;
using static Tabbivo.Game.Cat.Timing;

namespace Tabbivo.Game.Cat;

/// <summary>What the cat is doing: the walk, or one of its five idles.</summary>
public enum CatAnimation { Walk, LookAbout, WashPaw, Stretch, Hop, ChaseTail }

/// <summary>The five idles, each a pose for every moment of its 8.5 seconds.</summary>
static class CatIdles
{
    /// <summary>
    /// The idles' own stance, with the tail lower and swung aside. The walk, and the start and end
    /// of Stretch, use CatPose.Standing instead.
    /// </summary>
    static readonly CatPose Standing = CatPose.Standing with { Tail = new(100, 70, 17) };

    /// <summary>
    /// The hind paws come forward to z = 8 and out to 93 on either side, around the front paws at
    /// 34 and z = 72. What is not set here stays zero, with open eyes and a smile.
    /// </summary>
    static readonly CatPose Sitting = new()
    {
        Hips = new(0, -68, 52),
        Chest = new(0, 2, -4),
        FrontStance = new(-3, 8),
        HindStance = new(50, 100),
        Tail = new(112, 82, 19),
        TailWag = new(6, 0.5f),
    };

    public static CatPose At(CatAnimation animation, float time) => animation switch
    {
        CatAnimation.LookAbout => LookAbout(time),
        CatAnimation.WashPaw => WashPaw(time),
        CatAnimation.Stretch => Stretch(time),
        CatAnimation.Hop => Hop(time),
        CatAnimation.ChaseTail => ChaseTail(time),
        _ => CatPose.Standing,
    };

    static CatPose Seated(float time) => Standing.Towards(Sitting, During(time, 0.3f, 8.5f, ease: 0.6f));

    static CatPose LookAbout(float time)
    {
        // Left and right overlap from 2.5 to 2.8, so the head swings across the middle without a
        // stop there.
        float left = During(time, 1.2f, 2.8f), right = During(time, 2.5f, 4.2f), up = During(time, 3.9f, 5.4f);
        float curious = During(time, 5.2f, 6.7f), pleased = During(time, 6.4f, 7.9f);
        // The seat supplies the hips, chest, stances and tail. Whatever is named here replaces the
        // seat's value and is not added to it.
        return Seated(time) with
        {
            ChestTurn = new(-5 * up, 10 * (left - right), 4 * (curious - pleased)),
            Head = new(-24 * up, 30 * (left - right) + 14 * up, 6 * (right - left) + 15 * curious - 11 * pleased),
            Ears = new(22 * During(time, 1, 1.3f, 0.15f), 22 * During(time, 2.3f, 2.6f, 0.15f) + 14 * curious),
            Eyes = pleased > 0.6f ? CatEyes.Happy : CatEyes.Open,
            Mouth = pleased > 0.6f || up > 0.8f ? CatMouth.Open : CatMouth.Smile,
        };
    }

    static CatPose WashPaw(float time)
    {
        float raised = During(time, 1, 7.2f, ease: 0.5f);
        // The two spells of licking do not overlap, so their sum stays a share. Wiping begins
        // before the first ends and lasts until the second has begun, which keeps the paw moving
        // between mouth and ear.
        float licking = During(time, 1.3f, 3.9f) + During(time, 5.6f, 6.9f), wiping = During(time, 3.7f, 5.8f);
        float lick = Wave(time, 2.2f) * licking, wipe = Wave(time - 3.9f, 1.2f) * wiping;
        // The wiping shift comes on top of the raised one: with both shares at 1 and the waves at
        // 0, the paw is 72 out, 234 up and 188 forward of where it stands.
        return Seated(time) with
        {
            LeftPaw = raised * new Vector4(-6, 172 - 7 * lick, 190, 80)
                + wiping * new Vector4(78 + 8 * wipe, 62 + 24 * wipe, -2, 10),
            ChestTurn = new(3 * raised, 0, -3 * raised),
            Head = new(4 * raised + 5 * lick + 4 * wipe, 10 * raised, -7 * raised - 10 * wiping + 3 * wipe),
            Ears = new(18 * wiping + 6 * raised, 6 * raised),
            Eyes = raised < 0.8f ? CatEyes.Open : wiping > 0.5f ? CatEyes.Happy : CatEyes.Shut,
            Mouth = licking > 0.5f && lick > -0.5f ? CatMouth.Lick : time is > 7 and < 8 ? CatMouth.Open : default,
        };
    }

    // Half turned away, because a stretch cannot be seen from straight ahead.
    static CatPose Stretch(float time)
    {
        float aside = During(time, 0.2f, 8.4f, ease: 0.9f), yawn = During(time, 2.1f, 3.9f);
        float bowed = During(time, 1.1f, 4.8f, ease: 0.9f), arched = During(time, 4.6f, 7, ease: 0.8f);
        var bow = new CatPose
        {
            Hips = new(0, 34 + 6 * yawn, -14),
            Chest = new(0, -58, -4),
            ChestTurn = new(24, 0, 0),
            FrontStance = new(4, 112),
            Tail = new(8, 0, 6),
            TailWag = new(3, 3),
        };
        var lunge = new CatPose
        {
            Hips = new(0, -34, 22),
            Chest = new(0, 14, 34),
            ChestTurn = new(-8, 0, 0),
            FrontStance = new(0, 22),
            HindStance = new(0, -62),
            Tail = new(92, 0, 9),
            TailWag = new(3, 3),
        };
        // The lunge is laid over the bow, so it wins where they overlap, from 4.6 to 4.8. Spin is
        // set after both blends, because neither pose has one and each blend would pull it back to
        // 0. The head turns 40 degrees back towards the viewer against the body's 64.
        return CatPose.Standing.Towards(bow, bowed).Towards(lunge, arched) with
        {
            Spin = 64 * aside,
            Head = new(-22 * bowed - 10 * yawn - 8 * arched, -40 * aside, 14 * bowed),
            Ears = new(20 * yawn + 12 * arched),
            Eyes = bowed > 0.8f ? CatEyes.Shut : arched > 0.6f ? CatEyes.Happy : CatEyes.Open,
            Mouth = yawn > 0.6f ? CatMouth.Yawn : yawn > 0.1f || time > 7 ? CatMouth.Open : CatMouth.Smile,
        };
    }

    // Two rounds of three hops, with a wiggle before each round.
    static CatPose Hop(float time)
    {
        const float Round = 3.8f, Wiggle = 1.1f, HopTime = 0.85f, Grounded = 0.36f;
        // The rounds start at 0.4 and 4.2 seconds. Outside them this is 0, which also keeps hops
        // at 0.
        float inRound = time is > 0.4f and < 0.4f + 2 * Round ? (time - 0.4f) % Round : 0;
        // Three hops end 3.65 seconds into a round of 3.8. The clamp then holds hops at 3, so
        // inHop is 0 and the cat stays down.
        float hops = Math.Clamp((inRound - Wiggle) / HopTime, 0, 3), inHop = hops % 1;
        // A hop spends its first 0.36 on the floor, then follows a parabola that peaks at 1. At
        // time 2, inRound is 1.6, inHop 0.59, flight 0.36 and air 0.92, which lifts the cat by 57.
        float flight = MathF.Max(0, (inHop - Grounded) / (1 - Grounded)), air = 4 * flight * (1 - flight);
        float crouch = During(inHop, 0, Grounded + 0.04f, ease: 0.2f)
            + During(inRound, Round - 0.17f, Round, 0.08f) / 3;
        float wiggle = During(inRound, 0, Wiggle + 0.1f, ease: 0.3f), sway = wiggle * Wave(time, 3);
        // The side changes with each hop. It can flip at once because air is 0 whenever hops
        // reaches a whole number.
        float lean = (int)hops % 2 == 0 ? air : -air, cheer = Smooth(air);
        return Standing with
        {
            Spin = 22 * During(time, 0.1f, 8.5f),
            Hop = air * (hops < 2 ? 62 : 86),
            Hips = new(24 * sway, 10 * wiggle - 26 * crouch, 26 * cheer),
            Chest = new(0, -24 * wiggle - 30 * crouch + 26 * cheer, 0),
            Head = new(6 * crouch - 7 * air, -14 * During(time, 0.1f, 8.5f), 9 * lean - 3 * sway),
            Ears = new(16 * MathF.Sin(flight * MathF.Tau) + 8 * crouch),
            LeftPaw = cheer * new Vector4(62, 128, 72, 80),
            RightPaw = cheer * new Vector4(-62, 128, 72, 80),
            TailWag = new(10, 2),
            Eyes = hops is > 0.3f and < 3 ? CatEyes.Happy : CatEyes.Open,
            Mouth = hops > 0.3f ? CatMouth.Open : CatMouth.Smile,
        };
    }

    static CatPose ChaseTail(float time)
    {
        float spotted = During(time, 0.5f, 6.4f, ease: 0.5f), chasing = During(time, 1.5f, 6.2f, ease: 0.6f);
        float dizzy = During(time, 6, 8.1f);
        // Spin ends at -1080 and stays there. CatAnimator takes whole turns off it when the next
        // animation starts, so the cat does not unwind. The 0.2 second shift between the head's
        // two waves is about a quarter of a wave, so the dizzy head circles.
        return Standing with
        {
            Spin = -3 * 360 * Rise(time, 1.4f, 6.4f),
            Hips = new(-26 * spotted, 0, 14 * spotted),
            Chest = new(-14 * chasing + 7 * dizzy * Wave(time, 1.3f), -10 * chasing, -8 * spotted),
            ChestTurn = new(0, -24 * spotted, 7 * chasing),
            Head = new(6 * dizzy * Wave(time + 0.2f, 1.3f), -30 * spotted, 8 * spotted - 11 * dizzy * Wave(time, 1.3f)),
            Ears = new(16 * dizzy),
            Tail = Vector3.Lerp(Standing.Tail, new(108, 100, 17), spotted),
            TailWag = new(9, 1 + spotted),
            Eyes = dizzy > 0.5f ? CatEyes.Happy : CatEyes.Open,
            Mouth = time is > 1.3f and < 7.9f ? CatMouth.Open : CatMouth.Smile,
        };
    }
}
