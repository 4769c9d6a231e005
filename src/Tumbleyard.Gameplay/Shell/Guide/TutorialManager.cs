using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>Shows an entry's clip the first time that the entry is ever selected.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>Each is named after the <c>itemName</c> of its entry.</summary>
    public List<SceneObject> TutorialClips = [];

    public required SceneObject tutorialObject;
    public required ButtonClick closeClick;

    public void SelectItem(string id)
    {
        if (ExistClip(id) is >= 0 and var index && !Preferences.Current.Has(id))
        {
            ShowClip(TutorialClips[index]);
            Preferences.Current.Set(id, id);
        }
    }

    /// <summary>The index of the clip of that name, or -1.</summary>
    public int ExistClip(string name) => TutorialClips.FindIndex(clip => clip.Name == name);

    public void ShowClip(SceneObject targetClip)
    {
        tutorialObject.SetActive(true);
        TutorialClips.ForEach(clip => clip.SetActive(false));
        targetClip.SetActive(true);
    }

    public void CloseClick() => tutorialObject.SetActive(false);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        closeClick.SetupButton(CloseClick);
    }
}
