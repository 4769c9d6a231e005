using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.Monetisation;

namespace Tumbleyard.Gameplay.World.Palette;

/// <summary>The button of one palette entry, which may be locked behind a rewarded advert.</summary>
public sealed class ItemSelectButton : UISelectedButtton
{
    /// <summary>Set by the palette before <see cref="Setup"/>.</summary>
    public ItemData dat = null!;

    public bool isSelected;
    public required Image icon;
    public required SceneObject rewardIconObject;

    public required Label Title { get; init; }

    private bool IsLocked => dat.reward
        ? !LevelConfiguration.Required.HasUnlock(dat.itemName)
        : dat.reward_d2 && FirebaseRemoteConfigs.Required.use_native_cheat
            && !SessionUnlockTracker.Required.IsUnlockedInSession(dat.itemName);

    public void Setup()
    {
        Owner.Name = dat.itemName;
        Title.Text = dat.AssetName;
        icon.Sprite = dat.icon;
        rewardIconObject.SetActive(IsLocked);
    }

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        if (IsLocked)
        {
            AdManager.Required.ShowReward(dat.reward ? OnRewardAnswer : OnTrackerAnswer);
        }
        else
        {
            ItemUiManager.Required.SelectedItem(dat);
        }

        if (dat.reward)
        {
            GoogleFirebase.instance?.LogRewardItem(dat.itemName);
        }
    }

    public override void SetSelected()
    {
        base.SetSelected();
        isSelected = true;
    }

    public override void SetUnSelected()
    {
        base.SetUnSelected();
        isSelected = false;
    }

    private void OnRewardAnswer(bool success)
    {
        if (success)
        {
            LevelConfiguration.Required.AddRwUnlock(dat.itemName);
            ShowUnlocked();
        }
    }

    private void OnTrackerAnswer(bool success)
    {
        if (success)
        {
            SessionUnlockTracker.IfExists?.UnlockInSession(dat.itemName);
            ShowUnlocked();
            GoogleFirebase.instance?.LogRewardItem(dat.itemName);
        }
    }

    // An advert may answer after this button, or its whole scene, is gone.
    private void ShowUnlocked()
    {
        rewardIconObject.IfPresent()?.SetActive(false);
        ItemUiManager.IfExists?.SelectedItem(dat);
        ToastMessageLogger.IfExists?.LogMessage("Reward Success!", Color.Green);
    }
}
