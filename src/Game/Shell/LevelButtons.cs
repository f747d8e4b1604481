namespace Tabbivo.Game.Shell;

/// <summary>The back button, which stands in the same place in every level. It acts as soon as it is touched.</summary>
public sealed class LevelBackBtn : Pressable
{
    public LevelBackBtn() : base(ShellArt.Kit["back"])
    {
        At = (-425, 700);
        Pressed = Back_BtnClick;
    }

    public static void Back_BtnClick() => HomeManager.Instance.Cycle.Back_BtnClick();
}

/// <summary>A level's own next-level button, which starts the win sequence as soon as it is touched.</summary>
public sealed class LevelCompleteButtonScript : Button
{
    public LevelCompleteButtonScript() : base(ShellArt.Kit["next"]) => Pressed = Level_Complete_Button_Click;

    public static void Level_Complete_Button_Click() => HomeManager.Instance.Win.LevelCompleteAnimation();
}
