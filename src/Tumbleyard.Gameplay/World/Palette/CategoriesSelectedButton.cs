/*
 * Turns a press on a palette tab into a relisting by handing the tab's own category to
 * ItemUiManager.
 */
using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>A tab of the palette.</summary>
public sealed class CategoriesSelectedButton : UISelectedButtton
{
    public ItemCategories thisCategories;

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        ItemUiManager.Required.SelectCategories(thisCategories);
    }
}
