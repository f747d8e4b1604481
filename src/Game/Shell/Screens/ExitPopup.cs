/*
 * Offers two buttons on a card: yes calls the home manager's ExitGame, and no only hides the
 * popup, so that it can be shown again.
 */
namespace Tabbivo.Game.Shell;

/// <summary>Asks, in pictures, whether to leave the game.</summary>
public sealed class ExitPopup : Shield
{
    static readonly ArtFolder Art = ShellArt.Shell;

    readonly Picture card;

    public ExitPopup(HomeManager home)
    {
        card = Add(new Picture(Art["popup"])
        {
            Children =
            [
                new Picture(Art["exit-cat"]) { At = (0, -15) },
                YesButton = new Button(Art["yes"], home.ExitGame) { At = (-200, -340) },
                NoButton = new Button(Art["no"], () => Active = false) { At = (200, -340) },
            ],
        });
    }

    public Button YesButton { get; }

    public Button NoButton { get; }

    protected override void OnShown()
    {
        // An earlier showing leaves the card at 1, and from there the tween would have no distance
        // to cover.
        card.Scale = 0.7f;
        card.ScaleTo(1, 0.3f, Ease.OutBack).Unscaled();
    }
}
