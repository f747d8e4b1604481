/*
 * Checks the salon, where a hairstyle is a front and a back piece shown together and a spray tints
 * whichever pieces are on show. A tint belongs to the pieces, so it survives a change of
 * hairstyle. Picks go through a helper that finds the panel by its category key and waits for the
 * landing, except where the flight itself is under test.
 */
namespace Tabbivo.Tests.Levels.Choices;

/// <summary>What the salon does beyond the shared frame.</summary>
public class HairstyleTests
{
    readonly GamePlay play = GamePlay.InLevel("hairstyle", Setup.Unlocked);

    CatHairStyleLevelManager Level => play.Level<CatHairStyleLevelManager>();

    [Fact]
    public void The_cat_is_bare_while_a_wig_flies_and_a_second_wig_is_dropped_meanwhile()
    {
        play.Tap(Level.Panels[0].Buttons[2]);
        // In the shared frame the later of two quick picks wins. Here the first keeps its flight,
        // so style 2 ends up on the cat.
        play.Tap(Level.Panels[0].Buttons[5]);
        Assert.Empty(Level.hairs);

        play.Wait(1);

        Assert.Equal([Level.fornt_hairs[2], Level.back_hairs[2]], Level.hairs);
    }

    [Fact]
    public void A_colour_stays_with_the_hairstyle_that_was_sprayed()
    {
        var (firstOwn, secondOwn) = (Level.fornt_hairs[0].Tint, Level.fornt_hairs[1].Tint);
        Pick("hair", 0);
        Pick("spray", 3);
        var sprayed = Level.fornt_hairs[0].Tint;
        Assert.NotEqual(firstOwn, sprayed);

        Pick("hair", 1);
        // Style 1 must show its own tint on both pieces, untouched by the spray used on style 0.
        Assert.Equal([secondOwn, secondOwn], Level.hairs.Select(piece => piece.Tint));

        Pick("hair", 0);
        Assert.Equal([sprayed, sprayed], Level.hairs.Select(piece => piece.Tint));
    }

    /// <summary>
    /// One hairstyle is the usual case, so the rows try none, where no tint may change, and two,
    /// where four pieces must.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_spray_colours_however_many_hairstyles_are_shown(int shown)
    {
        Picture[] pieces = [.. Level.fornt_hairs, .. Level.back_hairs];
        var before = pieces.ToDictionary(piece => piece, piece => piece.Tint);
        for (var i = 0; i < Level.fornt_hairs.Length; i++) Level.hairsetactive(i, i < shown);

        Pick("spray", 3);

        // The comparison is ordered: front pieces first, then back pieces, as in the array above.
        Assert.Equal(Level.hairs, pieces.Where(piece => piece.Tint != before[piece]));
        Assert.True(Level.clsoebutton.IsShown);
    }

    [Fact]
    public void A_necklace_without_a_place_of_its_own_does_not_keep_that_of_the_one_before()
    {
        var slot = Level.Panels[3].Category.Slot;
        Pick("neaklace", 5);
        Assert.Equal(123, slot.LocalPosition.Y);

        Pick("neaklace", 2);

        // Item 2 has to put the slot back to its usual height of 101.6 after the 123 of item 5.
        Assert.Equal(101.6f, slot.LocalPosition.Y);
    }

    [Fact]
    public void A_number_that_is_no_hairstyle_leaves_the_hair_on()
    {
        Level.InstantiateButtonClick(99, Level.Panels[0].Buttons[0]);

        // Read without a wait: the front and back piece worn at the start must not be taken off
        // even for a moment.
        Assert.Equal(2, Level.hairs.Count());
    }

    void Pick(string key, int item)
    {
        var panel = Level.Panels.Single(panel => panel.Category.Key == key);
        // A tap on the tab of an open panel closes it, so the tab is tapped only when needed.
        if (!panel.Active) play.Tap(panel.Tab);
        play.Tap(panel.Buttons[item]);
        play.Wait(0.5f);
    }
}
