namespace Tabbivo.Game.Levels.Tools;

// How the cat takes the building work.
public sealed partial class HouseMakingLevelManager
{
    // The builder takes off its helmet and hops up into the doorway, and the windows light up.
    void MoveIn()
    {
        Cat.Mood = Mood.Eager;
        Cat.SlideYTo(-275, 0.5f, Ease.OutBack);
        Cat.ScaleTo(0.46f, 0.5f);
        helmet.FadeTo(0, 0.3f);
        lights.FadeTo(1, 0.5f);
    }

    // It shuts its eyes against the noise.
    void Wince(float seconds) => Cat.Feel(Mood.Asleep, seconds);

    // It nods at each board and each nail, the nod played again from the start.
    Tween Nod() => Cat.Head.Animate(0.8f, t => Cat.Head.Angle = -8 * MathF.Sin(MathF.PI * t)).Stopped();

    void Cheer()
    {
        Cat.Feel(Mood.Happy, forSeconds: 1);
        nod.Restart();
    }
}
