namespace Tabbivo.Tests.Levels.Tools;

/// <summary>The tool levels' buttons that are handed a number, handed one that is out of their range.</summary>
public class ItemNumberTests
{
    [Theory]
    [InlineData("bath-cleaning", -1)]
    [InlineData("bath-cleaning", 5)]
    [InlineData("eye", -1)]
    [InlineData("eye", 4)]
    public void A_number_outside_its_array_changes_nothing_and_the_level_can_still_be_won(string key, int number)
    {
        var play = GamePlay.InLevel(key);
        Action press = key == "eye"
            ? () => play.Level<Cat_Eyecheckup_manager>().eyecheckingbtn(number)
            : () => play.Level<BathCleanManager>().DownButtonClick(number);

        press();
        play.Wait(1);

        new Child(play).Finish();
        Assert.True(play.IsWon);
    }
}
