using Named = Tabbivo.Game.Levels.Tools.HouseCleanManager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The room's dirt, webs, board slots and nail spots: which tool does what where.</summary>
public sealed class HouseCleanCollider(HouseCleanManager house, string name, float radius, Sprite? sprite = null)
    : Zone(house, name, radius, sprite)
{
    // A nail sits here and waits for the hammer.
    bool holdsNail;

    /// <summary>The hammer has come down on the nail that sits here.</summary>
    public bool IsStruck { get; private set; }

    /// <summary>The contact steps of brushing that it still needs.</summary>
    public int TotalValue { get; private set; } = name == Named.Dust ? 2 : 1;


    protected override void OnContactBegin(Node other)
    {
        base.OnContactBegin(other);
        if (other is Hammer && holdsNail) (holdsNail, IsStruck) = (false, true);
    }

    // Most of the gate's steps have no hand, so the place itself shows where the thing goes.
    public void Beckon()
    {
        this.FadeTo(1, 0.3f);
        this.ScaleTo(1.08f, 0.5f, Ease.InOutSine).Yoyo();
    }

    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool)
        {
            case (Named.Web, { ObjectTag: Named.Duster }):
                Sound.Stop();
                Hand.Hide();
                Finish();
                this.FadeTo(0, 1).Then(house.SpiderWebDestroy);
                break;
            case (_, Board board) when board.ObjectTag == ObjectName:
                Place(board);
                board.FitTo(this, 0.2f);
                house.Placed(this);
                break;
            case (Named.Nail, Nail nail):
                Place(nail);
                holdsNail = true;
                house.Placed(this);
                break;
            default:
                OnToolStay(tool);
                break;
        }
    }

    protected override void OnToolStay(ToolsMovement tool)
    {
        if (tool.ObjectTag != Named.Brush || ObjectName is not (Named.Dust or Named.Frame)) return;
        Hand.Hide();
        TotalValue--;

        // Dust that was only grazed stays half in view, or nobody could tell what is left to brush.
        var dirt = ObjectName == Named.Dust ? this : (Picture)Children[0];
        dirt.FadeTo(TotalValue / 2f, 1);
        if (TotalValue > 0) return;

        Hush();
        Finish();
        house.DustDestroy();
    }

    void Finish()
    {
        Iscollision = true;
        Collider!.Enabled = false;
        Burst(Position);
    }

    void Place(ToolsMovement tool)
    {
        Iscollision = true;
        tool.Pin();
        Hand.Hide();
        Burst(Position);
        this.FadeTo(0, 0.2f);

        // A move, and not a jump, so that it takes over from a flight that the tool is still on.
        tool.HaltAt(Position);
    }
}
