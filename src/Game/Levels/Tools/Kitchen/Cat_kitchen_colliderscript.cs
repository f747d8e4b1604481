namespace Tabbivo.Game.Levels.Tools;

/// <summary>The kitchen's four zones: the cat's body, its head, the burger and the mouth.</summary>
sealed class Cat_kitchen_colliderscript(Cat_kitchen_level_manager kitchen, string name, float radius)
    : Zone(kitchen, name, radius)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool)
        {
            case ("Cat Body", cat_kitchen_btnscript { ObjectTag: "dress" } dress):
                kitchen.dressup(dress);
                break;
            case ("cappos", cat_kitchen_btnscript { ObjectTag: "cap" } cap):
                kitchen.capup(cap);
                break;
            case ("burger", cat_kitchen_btnscript { ObjectTag: "itam" } ingredient):
                kitchen.OfferLayer(ingredient);
                break;
            case ("foodpos", { ObjectTag: "burger" }):
                Begin(tool, kitchen.Feed());
                break;
        }
    }
}
