using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Gameplay.Shell;

/// <summary>Shows the chosen background, and the panel in which it is chosen.</summary>
public sealed class MapManager : Singleton<MapManager>
{
    public const string PreferenceKey = "map";

    public required UISelectedButtton mapButton;
    public required SceneObject mapSelectPanel;
    public List<UISelectedButtton> uiMapButttons = [];
    public List<SceneObject> mapBgs = [];

    /// <summary>The toggle has just been pressed: the selection that it makes must leave the panel alone.</summary>
    public bool firstOpen;

    public static int currentMapIndex
    {
        get => Preferences.Current.GetInt(PreferenceKey);
        set => Preferences.Current.Set(PreferenceKey, value);
    }

    public static void SaveCurrenMapIndex(int index) => currentMapIndex = index;

    /// <summary>An index outside the lists counts as 0, since it may come from a damaged file.</summary>
    public void SelectMap(int index)
    {
        index = index >= 0 && index < Math.Min(uiMapButttons.Count, mapBgs.Count) ? index : 0;
        uiMapButttons.ForEach(button => button.Mark(button == uiMapButttons[index]));
        currentMapIndex = index;
        mapBgs.ForEach(background => background.SetActive(background == mapBgs[index]));
        HidePanel();
    }

    public void HidePanel()
    {
        if (!firstOpen)
        {
            ShowPanel(false);
        }

        firstOpen = false;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        mapButton.SetupButton(TogglePanel);
        foreach (var (index, button) in uiMapButttons.Index())
        {
            button.SetupButton(() => SelectMap(index));
        }

        SelectMap(currentMapIndex);
    }

    private void TogglePanel()
    {
        ShowPanel(!mapSelectPanel.IsActiveSelf);
        firstOpen = true;
        SelectMap(currentMapIndex);
    }

    private void ShowPanel(bool isShown)
    {
        mapSelectPanel.SetActive(isShown);
        mapButton.Mark(isShown);
    }
}
