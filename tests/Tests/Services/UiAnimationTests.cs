/*
 * Samples the button animations at chosen moments and compares scale, angle and height with the
 * expected pose. Each case puts a UiAnimation on a bare node in a scene of its own, so nothing
 * else moves it.
 */
namespace Tabbivo.Tests.Services;

/// <summary>The buttons' attention animations.</summary>
public class UiAnimationTests
{
    /// <summary>
    /// PlayBtn is sampled three times because it alternates: grown at 3 seconds, turned at 5, grown
    /// again at 9. An unknown name leaves the node at rest.
    /// </summary>
    [Theory]
    [InlineData("PlayBtn", 3, 1.1f, 0, 0)]
    [InlineData("PlayBtn", 5, 1, 20, 0)]
    [InlineData("PlayBtn", 9, 1.1f, 0, 0)]
    [InlineData("ShareBtn", 1.75f, 1, 5, 0)]
    [InlineData("SettingBtn", 1.75f, 1, 15, 0)]
    [InlineData("ShopBtn", 0.7f, 1, 0, 15)]
    [InlineData("NetLevelBtn", 1.5f, 1.1f, 0, 0)]
    [InlineData("NoSuchBtn", 1, 1, 0, 0)]
    public void Each_preset_has_its_pose(string preset, float seconds, float scale, float angle, float y)
    {
        Node? button = null;
        Scene scene = new("Button", () =>
            button = new Node { Children = [new UiAnimation(preset) { Turn = (0, 0, 20) }] });
        var play = new Play(log => new Stage([scene], log, new Preferences(), seed: 1));
        play.Frame();
        play.Wait(seconds);

        Assert.Equal(scale, button!.Scale, tolerance: 0.005);
        Assert.Equal(angle, button.Angle, tolerance: 0.1);
        Assert.Equal(y, button.At.Y, tolerance: 0.1);
    }
}
