/*
 * Plays at random: each mash picks one clumsy gesture, and nearly all of them end in Stroke, which
 * presses, glides along a path, holds and lets go. Aim comes from what is shown at that moment,
 * blurred by up to 40 units each way. The dice make every choice, so a seed settles the run.
 */
namespace Tabbivo.Playtest;

/// <summary>Mashes at the game as a two-year-old would.</summary>
/// <param name="mayPress">Keeps its fingers off some things, such as the way out of the level that is being tried.</param>
public sealed class Toddler(Play play, Dice dice, Func<Pressable, bool> mayPress)
{
    public void Mash()
    {
        switch (dice.Whole(0, 9))
        {
            case 0:
                Tap(Anywhere());
                break;
            case 1:
                Tap(OnSomething());
                break;
            case 2:
                Drum(OnSomething());
                break;
            case 3:
                Stroke(OnSomething(), [], hold: dice.Between(0.5f, 3));
                break;
            case 4:
                Stroke(OnSomething(), [.. Enumerable.Range(0, dice.Whole(2, 9)).Select(_ => dice.Chance(0.5f) ? Anywhere() : OnAZone())]);
                break;
            case 5:
                Stroke(OnSomething(), [Anywhere()]);
                break;
            case 6:
                Stroke(OnSomething(), [OnAZone()], hold: dice.Between(0, 0.6f));
                break;
            case 7:
                GrabInFlight();
                break;
            default:
                play.Wait(dice.Between(0, 1.5f));
                break;
        }
    }

    void Tap(Vec2 point) => Stroke(point, []);

    void Drum(Vec2 point)
    {
        for (var taps = dice.Whole(2, 6); taps > 0; taps--)
        {
            Tap(point);
            play.Wait(dice.Between(0, 0.2f));
        }
    }

    /// <summary>
    /// The target is noted before the first stroke, and its position is read again after it, so a
    /// thing that is still moving gets caught wherever it has got to.
    /// </summary>
    void GrabInFlight()
    {
        var start = OnSomething();
        var thing = play.Front.Pointer.TargetAt(start);
        Stroke(start, dice.Chance(0.5f) ? [] : [Anywhere()]);
        play.Wait(dice.Between(0, 0.3f));
        if (thing is { IsShown: true }) Stroke(Play.PointOf(thing), dice.Chance(0.5f) ? [] : [Anywhere()]);
    }

    void Stroke(Vec2 start, Vec2[] path, float hold = 0)
    {
        var point = Stage.Bounds.Clamp(start);
        // Only the start is checked: a glide may still pass over, or end on, a thing that mayPress
        // refuses. A refused stroke runs no frame.
        if (play.Front.Pointer.TargetAt(point) is { } target && !mayPress(target)) return;

        // Pressing at once skips the wait for things to open, which a careful player would make.
        play.PressAtOnce(point);
        foreach (var next in path)
        {
            play.Glide(point, next, dice.Between(0, 0.3f));
            point = next;
        }

        play.Wait(hold);
        play.Release(point);
    }

    Vec2 Anywhere() => Stage.Size * (dice.Value - 0.5f, dice.Value - 0.5f);

    Vec2 OnSomething() => Near(play.Shown<Pressable>().Where(thing => thing.TakesPresses).Select(Play.PointOf));

    Vec2 OnAZone() => Near(play.Shown<Node>().Where(node => node.Collider is not null).Select(node => node.StagePosition));

    /// <summary>
    /// Places up to a tenth beyond the stage's size still count, and Stroke clamps its start back
    /// inside. With nothing to aim at, any point will do.
    /// </summary>
    Vec2 Near(IEnumerable<Vec2> places) => places.Where((Stage.Bounds with { Size = Stage.Size * 1.1f }).Contains).ToList() is [_, ..] seen
        ? dice.Pick(seen) + (dice.Between(-40, 40), dice.Between(-40, 40))
        : Anywhere();
}
