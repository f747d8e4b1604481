/*
 * Checks which sprites the cat wears at home and in the levels. Clothing comes from stored
 * preferences, and the coat from state that the level cycle changes and each new CatChangeScript
 * reads.
 */
using Tabbivo.Game.Cat;

namespace Tabbivo.Tests.Cat;

/// <summary>The framed cat of the home screen, and the pictures in two coats.</summary>
public class CatPictureTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void The_framed_cat_wears_what_an_earlier_run_stored_and_ignores_a_number_that_is_no_item(int number)
    {
        var stored = new Preferences();
        stored.SetInt("cloth", 7);
        var play = GamePlay.AtHome(new Setup { Preferences = stored });
        var cat = play.Home.HomeScreen.FramedCat;

        // Cloth 7 was in place when the game started, so the stars must outlast a bad number,
        // while the belt, never validly set, stays empty.
        stored.SetInt("cloth", number);
        stored.SetInt("belt", number);
        play.Frame();

        Assert.Equal("wardrobe/cloth-stars", cat.clothpos.Sprite?.Name);
        Assert.Null(cat.shoepos.Sprite);
        Assert.Null(cat.BeltsPos.Sprite);
        Assert.True(cat.Figure.Collar.IsShown);
    }

    [Fact]
    public void Dressing_allocates_nothing()
    {
        var cat = GamePlay.AtHome().Home.HomeScreen.FramedCat;
        // The first dressing is done before counting starts, so that one-time work such as loading
        // a sprite is not measured.
        Wardrobe.Clothes.Choose(1);
        cat.clothPrefs();

        var before = GC.GetAllocatedBytesForCurrentThread();
        cat.clothPrefs();
        cat.beltPrefs();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData("", "cat/portrait", "cat/portrait in brown")]
    [InlineData("Dentist", "cat/head-dentist", "cat/head-dentist in brown")]
    [InlineData("Face", "cat/head", "cat/head in brown")]
    [InlineData("Body", "cat/sitting-body", "cat/sitting-body in brown")]
    [InlineData("Paw", "solid", "solid")]
    public void A_level_shows_the_brown_coat_until_play_has_been_pressed(string value, string ginger, string brown)
    {
        var home = GamePlay.AtHome().Home;
        Assert.Equal(ginger, Shown());

        // The index is looked up by key, so the test survives a reordering of the levels.
        home.Cycle.LevelSelection(LevelList.Templates.Index().Single(row => row.Item.Key == "changing-room").Index);
        Assert.Equal(brown, Shown());

        home.BtnClick("PlayBtn");
        Assert.Equal(ginger, Shown());

        // A new script each time reads the coat as it is now, not as it was when an earlier one
        // was made.
        string? Shown() => new CatChangeScript(value, Sprite.Solid).Sprite?.Name;
    }
}
