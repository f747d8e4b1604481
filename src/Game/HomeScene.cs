namespace Tabbivo.Game;

/// <summary>The scene in which all play happens: three screens, the open level, and what shows above them.</summary>
static class HomeScene
{
    public static Node Build() =>
        new HomeManager(LevelList.Templates, cat: new cat_3d_animation { Scale = 26, Position = (0, -4.31f) });
}
