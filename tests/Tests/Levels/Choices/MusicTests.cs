/*
 * Checks the music level's sounds and slots: an instrument pick plays a drum clip, turned items
 * leave no tilt behind, and the separate drum button only makes music. Sounds are read from the
 * list that the game run collects, and slots after fixed waits.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>What the music level does beyond the shared frame.</summary>
public class MusicTests
{
    readonly GamePlay play = GamePlay.InLevel("music");

    Cat_Music_Levelmanager Level => play.Level<Cat_Music_Levelmanager>();

    [Fact]
    public void An_instrument_sounds_a_drum_in_place_of_the_bell_and_shows_as_it_lands()
    {
        var band = Level.Panels[0];
        // Lets the level's opening pass before the list is emptied, so that only the pick's own
        // sounds are counted.
        play.Wait(1);
        play.Sounds.Clear();

        play.Tap(band.Buttons[1]);
        play.Wait(0.3f);

        Assert.Single(play.Sounds, Clips.drum.Contains);
        Assert.DoesNotContain(Clips.Magicbell, play.Sounds);
        Assert.Equal(0, band.Category.Slot.Alpha);
        // Invisible at 0.3 seconds and fully opaque at some point in the next 0.25, so the landing
        // falls between 0.3 and 0.55 seconds after the tap.
        Assert.True(play.Within(0.25f, () => band.Category.Slot.Alpha == 1));
    }

    [Theory]
    [InlineData(1, 3, 4)]
    [InlineData(3, 4, -2.4f)]
    public void A_slot_that_one_item_has_turned_is_straight_again_for_the_next(int category, int item, float angle)
    {
        var panel = Level.Panels[category];
        play.Tap(panel.Tab);

        // The turned item goes first and item 0 second, so the 0 expected last proves a reset and
        // not just an untouched slot.
        foreach (var (number, expected) in new[] { (item, angle), (0, 0) })
        {
            play.Tap(panel.Buttons[number]);
            play.Wait(0.6f);
            Assert.Equal(expected, panel.Category.Slot.WorldAngle);
        }
    }

    [Fact]
    public void The_drum_plays_both_of_its_tunes_and_picks_nothing()
    {
        for (var i = 0; i < 12; i++) play.Tap(Level.DrumButton);

        Assert.All(Clips.drumclip, tune => Assert.Contains(tune, play.Sounds));
        // The tick appears once something is picked, so its absence shows that the drum made no
        // pick.
        Assert.False(Level.clsoebutton.IsShown);
    }
}
