namespace Tabbivo.Game.Levels.Tools;

/// <summary>A hanging picture of what one eye sees: faint and doubled until that eye has its lens.</summary>
public sealed class SightPanel : Picture
{
    const float Faint = 0.22f;

    readonly Picture scene, subject, ghost;

    public SightPanel(Sprite backdrop, Sprite creature, Sprite frame) : base(frame)
    {
        Anchor = (0.5f, 0.655f);
        DrawnPivot = (0, -2);
        scene = Add(new Picture(backdrop) { Anchor = Pivot, Alpha = Faint });
        subject = scene.Add(new Picture(creature) { At = (-12, 4), Alpha = Faint });
        ghost = scene.Add(new Picture(creature) { At = (14, -6), Alpha = Faint });
    }

    public bool IsClear => scene.Alpha == 1 && subject.Alpha == 1;

    public void Sharpen()
    {
        scene.Alpha = subject.Alpha = 1;
        ghost.Active = false;
        subject.At = Vec2.Zero;
        subject.ScaleTo(1.2f, 0.2f).Yoyo(2);
    }
}
