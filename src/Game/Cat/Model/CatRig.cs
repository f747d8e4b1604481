using System.Numerics;
using static Tabbivo.Game.Cat.CatBones;

namespace Tabbivo.Game.Cat;

/// <summary>Turns an animator's pose into the bones and the face of a figure.</summary>
public sealed class CatRig
{
    // The viewer looks down a little, in degrees, so that the floor has depth. The cat looks up as much.
    const float Tilt = 11;

    static readonly Sprite[] EyePictures = PicturesOf<CatEyes>("eye");
    static readonly Sprite[] MouthPictures = PicturesOf<CatMouth>("mouth");

    readonly Figure figure = new(CatModel.Parts, Count, Frame);

    /// <summary>Room for every pose, about the point of the floor on which the cat stands.</summary>
    public static Box Frame => new((0, 290), (680, 720));

    /// <summary>Every picture that the cat may show.</summary>
    public static IReadOnlyList<Sprite> Pictures { get; } =
        [.. CatModel.Parts.Select(part => part.Picture), .. EyePictures, .. MouthPictures];

    Skeleton Bones => figure.Skeleton;

    public Figure Pose(CatAnimator animator)
    {
        var pose = animator.Pose;
        var yaw = Skeleton.Rotation(new Vector3(0, animator.Yaw, 0));
        figure.View = yaw * Skeleton.Rotation(new Vector3(Tilt, 0, 0));
        figure.Show(CatHead.LeftEye, EyePictures[(int)pose.Eyes]);
        figure.Show(CatHead.RightEye, EyePictures[(int)pose.Eyes]);
        figure.Show(CatHead.Mouth, MouthPictures[(int)pose.Mouth]);

        PoseBody(pose, animator.Gait);
        PoseTail(pose, animator.TailPhase);
        for (var i = 0; i < Legs.Count; i++)
            PoseLeg(Legs[i], pose, Vector3.Transform(animator.Gait.PawAt(i), Matrix4x4.Transpose(yaw)));
        return figure;
    }

    void PoseBody(in CatPose pose, CatGait gait)
    {
        Bones.Turn(Root, Floor, Vector3.Zero, shift: new Vector3(0, pose.Hop, 0));
        Bones.Turn(Chest, Root, pose.ChestTurn, pose.Chest);
        Bones.Span(Hips, Chest.Joint, Bones.Carry(Root, Hips.Joint + pose.Hips), Bones.Carry(Chest, Chest.Joint));
        Bones.Turn(Bell, Chest, new Vector3(-pose.ChestTurn.X, 0, 22 * gait.Effort * Timing.Wave(gait.Phase, 1)));
        Bones.Turn(Head, Chest, pose.Head - new Vector3(Tilt, 0, 0));
        Bones.Turn(LeftEar, Head, new Vector3(0, 0, -pose.Ears.X));
        Bones.Turn(RightEar, Head, new Vector3(0, 0, pose.Ears.Y));

        // The cheek tufts belong on the outline. Pointing at the viewer they would be warts, so they draw in.
        var sideOn = Timing.Rise(MathF.Abs((Bones[Head] * figure.View).M13), 0.3f, 0.68f);
        Bones[Tufts] = Matrix4x4.CreateScale(1 - 0.2f * sideOn, Tufts.Joint) * Bones[Head];

        // The shadow reaches from the hind paws to the front paws, and shrinks under a cat in the air.
        float front = 170 + pose.FrontStance.Y, back = -185 + pose.HindStance.Y / 2;
        var size = new Vector3(135 + pose.HindStance.X, 1, (front - back) / 2) / (1 + pose.Hop / 350);
        Bones[Shadow] = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(0, 0, (front + back) / 2);
    }

    void PoseTail(in CatPose pose, float phase)
    {
        // It goes with the hips but does not turn with them, or sitting down would push it through the floor.
        var shift = Bones.Carry(Hips, Tail[0].Joint) - Tail[0].Joint;
        Bones.Turn(Tail[0], Floor, new Vector3(-pose.Tail.X, pose.Tail.Y, 0), shift);
        for (var i = 1; i < Tail.Count; i++)
        {
            // The tip curls back the other way, like a question mark.
            float curl = pose.Tail.Z * (i < 6 ? 1 : -1.3f), wave = pose.TailWag.X * Timing.Wave(phase - i * 0.09f, 1);
            Bones.Turn(Tail[i], Tail[i - 1], new Vector3(curl + wave * i / 7, 0, wave * 0.7f));
        }
    }

    void PoseLeg(Leg leg, in CatPose pose, Vector3 paw)
    {
        var lift = !leg.IsFront ? Vector4.Zero : leg.Side > 0 ? pose.LeftPaw : pose.RightPaw;
        float spread = leg.IsFront ? 0 : leg.Side * pose.HindStance.X;

        // A stepping paw lets its toes hang.
        var turn = new Vector3(paw.Y * 1.1f - lift.W, spread * 0.5f, 0);
        Bones.Turn(leg.Paw, Root, turn, shift: paw + lift.AsVector3() - leg.Paw.Joint with { Y = 0 });

        // Stretching a leg would otherwise push its end out through the sole.
        var ankle = Bones.Carry(leg.Paw, leg.Paw.Joint + new Vector3(0, lift.W / 7, 0));
        var top = Bones.Carry(leg.IsFront ? Chest : Hips, leg.Upper.Joint + new Vector3(spread * 0.5f, 0, 0));
        var bend = leg.IsFront ? new Vector3(0, -0.3f, -0.35f) : new Vector3(0, 0.2f, -0.3f);
        Bones.Reach(leg.Upper, leg.Lower, leg.Paw.Joint, top, ankle, bend);
    }

    static Sprite[] PicturesOf<T>(string feature) where T : struct, Enum =>
        [.. Enum.GetNames<T>().Select(name => CatModel.Art($"{feature}-{name.ToLowerInvariant()}"))];
}
