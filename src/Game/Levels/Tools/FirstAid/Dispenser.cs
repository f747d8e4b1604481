namespace Tabbivo.Game.Levels.Tools;

/// <summary>A tool that stays where it is and hands out a fresh copy of its contents at each press.</summary>
/// <param name="contents">What the zones know each copy by. They take no notice of the dispenser itself.</param>
public sealed class Dispenser(string contents, Sprite sprite, Sprite prefab)
    : ToolsMovement(contents + "Parent", sprite)
{
    ToolsMovement? Instantiate_Prefab;

    protected override Node? Carried => Instantiate_Prefab is { IsStopMove: false } copy ? copy : null;

    protected override void OnPress()
    {
        base.OnPress();
        Instantiate_Prefab = Parent!.Add(new ToolsMovement(contents, prefab) { At = At, Interactable = false });
    }

    protected override void OnRelease()
    {
        if (Carried is { } unused) unused.ScaleTo(0, 0.5f, Ease.Linear).Then(unused.Destroy);
        Instantiate_Prefab = null;
        base.OnRelease();
    }

    protected override void ListSprites(HashSet<Sprite> sprites)
    {
        base.ListSprites(sprites);
        sprites.Add(prefab);
    }
}
