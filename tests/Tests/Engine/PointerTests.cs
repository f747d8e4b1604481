/*
 * Presses a round button of radius 50 through the stage's input and checks which presses become
 * clicks. The constructor waits out the pointer's opening time first, and clicks counts what
 * reaches the button. Popups, a lost window and close neighbours are added test by test.
 */
namespace Tabbivo.Tests.Engine;

public class PointerTests
{
    readonly EmptyStage play = new();
    readonly Button button;
    int clicks;

    public PointerTests()
    {
        button = play.Add(new Button(clicked: () => clicks++) { Size = (100, 100), Collider = Collider.Circle(50) });
        play.Wait((float)Pointer.OpeningSeconds);
    }

    [Fact]
    public void No_click_is_lost_however_many_fall_into_one_frame()
    {
        for (var i = 0; i < 20; i++)
        {
            // All twenty pairs are handed in before a frame runs, so the input must queue them and
            // not just keep the latest state.
            play.Stage.Input.Press((0, 0));
            play.Stage.Input.Release((0, 0));
        }

        play.Wait(1);

        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData(75, 1)]
    [InlineData(90, 0)]
    public void A_button_clicks_on_release_within_a_small_hands_reach_wherever_the_pointer_went(float releaseX, int expected)
    {
        play.Press((0, 0));
        // The detour far outside does not matter; the place of release decides. 75 is 25 beyond
        // the rim and still clicks, while 90 is 40 beyond and does not.
        play.Glide((0, 0), (500, 900), 3);
        play.Release((releaseX, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_goes_to_the_small_thing_that_it_lies_on_and_not_to_a_neighbours_margin()
    {
        var neighbour = play.Add(new Button { Size = (100, 100), At = (110, 0) });
        play.Frame();

        // The neighbour spans x 60 to 160. Each point lies on one button and 20 from the edge of
        // the other, within the margin of 25 that a release is allowed above.
        Assert.Same(button, play.Stage.Pointer.TargetAt((40, 0)));
        Assert.Same(neighbour, play.Stage.Pointer.TargetAt((70, 0)));
    }

    [Fact]
    public void A_popup_keeps_presses_from_buttons_rays_and_polls()
    {
        play.Add(new Shield());

        play.Press((0, 0));
        Assert.False(play.Stage.Pointer.WentDown);
        Assert.Null(play.Stage.Pointer.Ray());
        play.Release((0, 0));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Losing_the_window_ends_the_press_without_a_click_and_stops_the_clock()
    {
        play.Press((0, 0));
        var time = play.Stage.Time;

        play.Stage.SetWindowInFront(false);
        play.Wait(3);
        Assert.Equal(time, play.Stage.Time);
        play.Stage.SetWindowInFront(true);
        play.Release((0, 0));

        Assert.Equal(0, clicks);
        Assert.False(play.Stage.Pointer.IsHeld);
    }

    /// <summary>
    /// With 0 the release follows straight after the popup is added; with 0.5 the press is first
    /// held on beneath it.
    /// </summary>
    [Theory, InlineData(0), InlineData(0.5f)]
    public void A_popup_that_opens_over_a_held_press_ends_it_without_a_click(float heldOn)
    {
        play.Press((0, 0));
        play.Add(new Shield());
        play.Wait(heldOn);

        play.Release((0, 0));

        Assert.False(play.Stage.Pointer.WentUp);
        Assert.Equal(0, clicks);
    }
}
