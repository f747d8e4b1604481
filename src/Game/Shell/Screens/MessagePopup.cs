namespace Tabbivo.Game.Shell;

/// <summary>A short message that eases in and closes itself.</summary>
public sealed class MessagePopup : Node
{
    public MessagePopup()
    {
        EmptyPopup = Add(new Node { Active = false });
        EmptyPopup_bg = EmptyPopup.Add(new Picture(ShellArt.Shell["message"]) { Scale = 0, Opacity = 0 });
        EmptyPopupTxt = EmptyPopup_bg.Add(new Label(height: 44, width: 760) { At = (0, 6) });
    }

    public Node EmptyPopup { get; }

    public Picture EmptyPopup_bg { get; }

    public Label EmptyPopupTxt { get; }

    /// <summary>A routine for the caller to run: the message is up from the next frame, and gone 1.3 s later.</summary>
    public IEnumerable<Wait> OpenEmptypopup(string massege)
    {
        yield return Wait.NextFrame;
        EmptyPopupTxt.Text = massege;
        EmptyPopup.Active = true;
        EmptyPopup_bg.FadeGroupTo(1, 0.5f);
        EmptyPopup_bg.ScaleTo(1, 0.5f);
        Run(closeEmptypopup());
    }

    /// <summary>Shows a message in full at once, whatever an earlier one is doing or has left behind.</summary>
    public void ShowAtOnce(string message)
    {
        // Hiding ends the routines of earlier messages, and tweens of no length take over from theirs.
        Active = false;
        Active = EmptyPopup.Active = true;
        EmptyPopupTxt.Text = message;
        EmptyPopup_bg.FadeGroupTo(1, 0);
        EmptyPopup_bg.ScaleTo(1, 0);
    }

    public void HideAtOnce() => (EmptyPopup.Active, EmptyPopup_bg.Scale, EmptyPopup_bg.Opacity) = (false, 0, 0);

    IEnumerable<Wait> closeEmptypopup()
    {
        yield return Wait.Seconds(1);
        EmptyPopup_bg.FadeGroupTo(0, 0.3f);
        yield return EmptyPopup_bg.ScaleTo(0, 0.3f);
        EmptyPopup.Active = false;
    }
}
