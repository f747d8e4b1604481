/*
 * Routes each tool that enters a kitchen zone to the manager's step for it, by the zone's name and
 * the tool's tag together; a pair without a case does nothing.
 */
using Named = Tabbivo.Game.Levels.Tools.Cat_kitchen_level_manager.Named;

namespace Tabbivo.Game.Levels.Tools;

/// <summary>The kitchen's four zones: the cat's body, its head, the burger and the mouth.</summary>
sealed class Cat_kitchen_colliderscript(Cat_kitchen_level_manager kitchen, string name, float radius)
    : Zone(kitchen, name, radius)
{
    protected override void OnToolEnter(ToolsMovement tool)
    {
        switch (ObjectName, tool)
        {
            case (Named.Body, cat_kitchen_btnscript { ObjectTag: Named.Dress } dress):
                kitchen.dressup(dress);
                break;
            case (Named.Head, cat_kitchen_btnscript { ObjectTag: Named.Cap } cap):
                kitchen.capup(cap);
                break;
            // OfferLayer returns any ingredient to its slot but adds a layer only when itamindex
            // equals itamcheck: after three layers, only the cheese, at 3, counts.
            case (Named.Burger, cat_kitchen_btnscript { ObjectTag: Named.Ingredient } ingredient):
                kitchen.OfferLayer(ingredient);
                break;
            // The burger is a plain ToolsMovement, so the tag alone is matched.
            case (Named.Mouth, { ObjectTag: Named.Burger }):
                Begin(tool, kitchen.Feed());
                break;
        }
    }
}
