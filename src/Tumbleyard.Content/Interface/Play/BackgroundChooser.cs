/*
 * Builds the backgrounds and the panel that chooses among them, and gives both to MapManager with
 * the toggle that opens it. Choices and backgrounds are each made from Backdrops.All in order, so
 * one index means the same backdrop in both lists; filtering or sorting only one would pair
 * thumbnails with the wrong places.
 */
using Tumbleyard.Content.Backgrounds;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Shell;

namespace Tumbleyard.Content.Interface.Play;

/// <summary>The backgrounds of the field, and the panel of thumbnails in which one is chosen.</summary>
public static class BackgroundChooser
{
    public static void AddTo(SceneObject scene, SceneObject hud, Button toggle)
    {
        // Under its button, and clear of the advert cards even on the narrowest canvas.
        var panel = hud.AddPanel(Skin.Panel, Box.At(Anchor.TopLeft, 12, -82, 742, 164));
        panel.SetActive(false);
        panel.Add(new MapSelectPanel());
        panel.Add(new PopIn(0.2f));
        panel.Add(new HorizontalLayout { Spacing = 4 });

        // Starts loading on the press, not when the scene is built.
        toggle.Pressed += () => Preload.Start(Preloads.Backgrounds);

        var places = scene.AddChild("Backgrounds");
        places.Add(new MapManager
        {
            mapButton = toggle.Selectable(Skin.Yellow),
            mapSelectPanel = panel,
            uiMapButttons = [.. Backdrops.All.Select((_, index) => AddChoice(panel, index))],
            mapBgs = [.. Backdrops.All.Select(backdrop => places.AddChild(backdrop.Template))],
        });
        // Switches every background off once the manager holds them, so none shows until one is
        // switched on.
        places.Require<MapManager>().mapBgs.ForEach(place => place.SetActive(false));
    }

    /// <summary>
    /// The index supplies the name, thumbnail and title, so it must be within Backdrops.All.
    /// </summary>
    private static UISelectedButtton AddChoice(SceneObject panel, int index)
    {
        var choice = panel.AddArea($"map{index}", new Box(136, 116));
        choice.LocalPosition = new Vector2(0, 5);
        choice.Wear(Skin.Tile);
        choice.AddThumbnail(index, Box.At(Anchor.Top, 0, -7, 122, 76));
        choice.AddLabel(Backdrops.All[index].Title, 17, Box.Across(Anchor.Bottom, 9, 24, margin: 8));
        return choice.Add(new Button { Give = 0.04f }).Selectable(Skin.SelectedTile);
    }
}
