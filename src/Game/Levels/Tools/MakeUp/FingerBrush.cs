namespace Tabbivo.Game.Levels.Tools;

/// <summary>Shows a brush under the finger for as long as a press that began on the make-up lasts.</summary>
sealed class FingerBrush(Node makeupprefab) : Node
{
    /// <summary>The tag of whatever hands out the brush.</summary>
    public const string Base = "makeupbase";

    protected override void Update()
    {
        var pointer = Stage.Pointer;
        if (pointer.WentDown && pointer.Ray() is { Tag: Base }) SpawnPrefabAtMousePosition();
        else if (pointer.IsHeld) MovePrefabWithMouse();
        else DeactivatePrefab();
    }

    void SpawnPrefabAtMousePosition()
    {
        Trace("hit");
        Trace("spwan");
        makeupprefab.Active = true;
        MovePrefabWithMouse();
    }

    void MovePrefabWithMouse() => makeupprefab.Position = Stage.Pointer.Position;

    void DeactivatePrefab() => makeupprefab.Active = false;
}
