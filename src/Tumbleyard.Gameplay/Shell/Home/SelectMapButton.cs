using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Monetisation;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Shell.Home;

/// <summary>A theme card.</summary>
public sealed class SelectMapButton : ButtonClick
{
    public required SelectMapMain selectMapMain;

    /// <summary>The part that grows when the card is picked.</summary>
    public required SceneObject icon;

    /// <summary>The theme key.</summary>
    public required string levelName;

    /// <summary>The index of the theme's background.</summary>
    public int mapSelect;

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        selectMapMain.SelectMap(icon, this);
    }

    public void SelectMapFollowThisButton()
    {
        LevelConfiguration.Required.GamePlayTheme = levelName;
        MapManager.SaveCurrenMapIndex(mapSelect);
        Loading.Required.LoadScene(SceneNames.Play);
        GoogleFirebase.instance?.LogChoiseTheme(levelName);
    }
}
