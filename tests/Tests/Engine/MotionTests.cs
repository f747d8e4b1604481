/*
 * Tries the ways in which nodes change over time: tweens, routines, delays and signals, all tied
 * to one picture and moved on by the play's frames. Tweens own channels such as x or alpha, and
 * the latest to start takes its channel from earlier ones. Routines are iterators that run until
 * they yield a wait and are resumed when it is over. Hiding the node ends its routines and delays
 * but leaves its tweens running. The last test concerns only the placing of nodes.
 */
namespace Tabbivo.Tests.Engine;

public class MotionTests
{
    readonly EmptyStage play = new();
    readonly Picture thing;

    public MotionTests() => thing = play.Add(new Picture());

    [Fact]
    public void A_later_tween_takes_over_its_channel_only_and_the_earlier_still_completes()
    {
        var earlier = thing.MoveTo((2, 2), 1);
        // The slide takes x alone, so the move still brings y to its goal. MoveTo counts in world
        // units and SlideXTo in stage units, hence the factor in the expected y.
        thing.SlideXTo(-100, 0.2f);

        play.Wait(1);

        Assert.True(earlier.IsComplete);
        Near.Equal((-100, 2 * Stage.WorldUnit), thing.At);
    }

    [Fact]
    public void A_fade_takes_the_alpha_from_an_earlier_tint_and_leaves_it_the_colour()
    {
        thing.TintTo(new Colour(1, 0, 0), 1);
        thing.FadeTo(0, 0.2f);

        play.Wait(1);

        Assert.Equal(new Colour(1, 0, 0) with { A = 0 }, thing.Tint);
    }

    [Fact]
    public void A_new_fade_in_every_frame_still_gets_somewhere()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            thing.FadeTo(0, 0.5f);
            play.Frame();
        }

        // Each fade must start from the present alpha and advance in its first frame, or the alpha
        // would stay at 1. With frames of a sixtieth of a second, a straight-line fade would leave
        // (29/30)^60, about 0.13, so a quicker start is asked for.
        Assert.InRange(thing.Alpha, 0.001f, 0.05f);
    }

    [Fact]
    public void Tweens_complete_in_order_go_on_while_hidden_and_are_dropped_with_their_target()
    {
        var doomed = play.Add(new Node());
        List<string> completed = [];
        thing.ScaleTo(2, 0.5f).Then(() => completed.Add("first"));
        doomed.ScaleTo(2, 0.5f).Then(() => completed.Add("doomed"));
        // There and back takes twice 0.25 seconds, so this ends along with the first tween, after
        // it in order, and with the angle at 0 again.
        thing.TurnTo(90, 0.25f).Yoyo(2).Then(() => completed.Add("second"));

        thing.Active = false;
        doomed.Destroy(afterSeconds: 0.2f);
        play.Wait(0.5f);

        Assert.Equal(["first", "second"], completed);
        Assert.Equal((2, 0), (thing.Scale, thing.Angle));
    }

    [Fact]
    public void A_restarted_tween_plays_again_from_where_it_finds_the_node_and_takes_its_channel_back()
    {
        var completions = 0;
        var slide = thing.SlideXTo(100, 0.5f).Then(() => completions++);
        play.Wait(1);
        var ownSlide = thing.SlideXTo(-100, 0.5f);
        play.Wait(1);

        thing.At = (300, 0);
        // The tween starts from 300, not from its first starting point, and keeps its handler,
        // which is why completions reaches 2.
        slide.Restart();
        var resumed = 0;
        // The routine must wait for the new run, although the tween had already completed once.
        thing.Run(WaitFor(slide));
        play.Wait(0.25f);
        Assert.InRange(thing.At.X, 101, 299);
        play.Wait(1);

        Assert.True(ownSlide.IsComplete);
        Assert.Equal((2, 1), (completions, resumed));
        Near.Equal((100, 0), thing.At);

        IEnumerable<Wait> WaitFor(Tween tween)
        {
            yield return tween;
            resumed++;
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_stands_still_with_time_and_ends_when_hidden()
    {
        var steps = 0;
        thing.Run(Count());
        // Run goes to the first wait before it returns. A wait of 0 seconds then lasts until the
        // next frame.
        Assert.Equal(1, steps);
        play.Frame();
        Assert.Equal(2, steps);

        play.Stage.TimeScale = 0;
        play.Wait(5);
        play.Stage.TimeScale = 1;
        play.Wait(1);
        Assert.Equal(3, steps);

        // No frame passes while the node is hidden, yet that is enough to end the routine for
        // good.
        thing.Active = false;
        thing.Active = true;
        play.Wait(5);
        Assert.Equal(3, steps);

        IEnumerable<Wait> Count()
        {
            steps++;
            yield return Wait.Seconds(0);
            for (steps++; ; steps++) yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Nested_steps_run_inline_and_their_routine_goes_on_where_it_left_off_or_ends_with_them_when_hidden()
    {
        List<string> done = [];
        var routine = thing.Run(Outer());
        // Four entries with no frame run: nested steps start inline, and an empty one hands back
        // to its caller in the same go. Only the wait of one second stops the chain.
        Assert.Equal(["outer", "inner", "innermost", "empty"], done);

        play.Wait(0.5f);
        Assert.Equal(["outer", "inner", "innermost", "empty"], done);
        play.Wait(0.6f);
        Assert.Equal(["outer", "inner", "innermost", "empty", "inner again", "outer again"], done);
        Assert.True(routine.IsComplete);

        done.Clear();
        routine = thing.Run(Outer());
        thing.Active = false;
        thing.Active = true;
        play.Wait(2);
        Assert.Equal(["outer", "inner", "innermost", "empty"], done);
        // A routine ended by hiding is neither running nor complete.
        Assert.False(routine.IsRunning || routine.IsComplete);

        IEnumerable<Wait> Outer()
        {
            done.Add("outer");
            yield return Wait.For(Inner());
            done.Add("outer again");
        }

        IEnumerable<Wait> Inner()
        {
            done.Add("inner");
            yield return Wait.For(Innermost());
            yield return Wait.For(Empty());
            yield return Wait.Seconds(1);
            done.Add("inner again");
        }

        IEnumerable<Wait> Innermost()
        {
            done.Add("innermost");
            yield break;
        }

        IEnumerable<Wait> Empty()
        {
            done.Add("empty");
            yield break;
        }
    }

    [Fact]
    public void A_frame_is_settled_unless_the_child_acts_or_a_tween_a_routine_or_a_step_begins()
    {
        // Run reaches the first wait before frame 1, so the counter inside the routine matches the
        // frame being played.
        thing.Run(Beginnings());
        List<int> unsettled = [];
        for (var frame = 1; frame <= 14; frame++)
        {
            if (frame == 8) play.Stage.Input.Press((0, 0));
            if (frame == 9) play.Stage.Input.Release((0, 0));
            play.Frame();
            if (!play.Stage.IsSettled) unsettled.Add(frame);
        }

        // Looking again in the next frame, as the routine does between its steps, begins nothing.
        Assert.Equal([2, 4, 6, 8, 9, 11, 13], unsettled);

        IEnumerable<Wait> Beginnings()
        {
            for (var frame = 1; frame <= 7; frame++)
            {
                yield return Wait.NextFrame;
                if (frame == 2) thing.FadeTo(0, 1);
                if (frame == 4) yield return Wait.For(Nothing());
                if (frame == 6) thing.Run(Nothing());
            }

            yield return Wait.Seconds(4 / 60f);
            yield return thing.ScaleTo(2, 0.05f);
        }

        static IEnumerable<Wait> Nothing() { yield break; }
    }

    [Fact]
    public void A_delay_acts_once_a_start_puts_it_off_and_hiding_calls_it_off_until_it_starts_again()
    {
        var acts = 0;
        var delay = new Delay(thing, () => acts++);
        play.Wait(2);
        Assert.Equal(0, acts);

        delay.Start(1);
        play.Wait(0.6f);
        // This start replaces the first, so 1.2 seconds after that one nothing has happened yet.
        delay.Start(1);
        play.Wait(0.6f);
        Assert.Equal(0, acts);
        play.Wait(0.6f);
        Assert.Equal(1, acts);
        play.Wait(2);
        Assert.Equal(1, acts);

        delay.Start(1);
        thing.Active = false;
        thing.Active = true;
        play.Wait(2);
        Assert.Equal(1, acts);

        // Even a delay of 0 acts in the next frame and not inside Start.
        delay.Start(0);
        Assert.Equal(1, acts);
        play.Frame();
        Assert.Equal(2, acts);
    }

    [Fact]
    public void A_signal_lets_its_routine_go_on_each_time_it_is_given_until_it_is_called_off()
    {
        var signal = new Signal();
        var passes = 0;
        thing.Run(Passes());
        play.Wait(1);
        Assert.Equal(0, passes);

        // The routine goes on inside Give itself, without waiting for a frame, and at once awaits
        // the signal again.
        signal.Give();
        Assert.Equal(1, passes);
        signal.Give();
        play.Wait(1);
        Assert.Equal(2, passes);

        signal.Cancel();
        play.Frame();
        // A new wait on the same signal must not wake the routine that was called off.
        signal.Await().Give();
        play.Wait(1);
        Assert.Equal(2, passes);

        IEnumerable<Wait> Passes()
        {
            for (; ; passes++) yield return signal.Await();
        }
    }

    [Fact]
    public void A_fault_in_one_handler_is_logged_and_the_others_go_on()
    {
        play.ExpectsErrors = true;
        thing.ScaleTo(2, 0.1f).Then(() => throw new InvalidOperationException("from a tween"));
        thing.After(0.1f, () => throw new InvalidOperationException("from a routine"));
        var bystander = thing.FadeTo(0, 0.1f);

        play.Wait(0.2f);

        Assert.True(bystander.IsComplete);
        Assert.Equal(2, play.Logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Anchors_pivots_mirrors_and_changes_of_parent_keep_places_straight()
    {
        var bar = play.Add(new Node { Anchor = Edge.Right, At = (-100, 0), Size = (200, 400), Pivot = Edge.Bottom, Scale = 2 });
        var item = bar.Add(new Node { At = (10, 0) });
        // The right edge lies at 540, so the bar's pivot is at 440, and 10 at scale 2 adds 20. The
        // pivot is the bottom of a bar 400 tall, which puts its middle 200 times 2 above.
        Near.Equal((460, 400), item.StagePosition);

        bar.Rotation = (0, 180, 0);
        // Turned half round, the bar mirrors the item's offset: 440 - 20 is 420.
        Near.Equal((420, 400), item.StagePosition);

        // The item keeps its place and size on the stage, so it takes over the bar's scale of 2 as
        // its own.
        item.MoveUnder(thing);
        Near.Equal((420, 400), item.At);
        Assert.Equal(2, item.Scale);
    }
}
