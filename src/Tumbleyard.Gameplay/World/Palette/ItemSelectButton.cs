/*
 * Decides what a press on a palette entry does: an unlocked one goes to ItemUiManager as the
 * selection, while a locked one asks for a rewarded advert and is selected only if the advert
 * succeeds. The palette must assign dat before it calls Setup, which copies the name, picture and
 * lock state from it. The two kinds of lock keep separate records: reward in LevelConfiguration,
 * reward_d2 in SessionUnlockTracker.
 */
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

    /// <summary>
    /// The reward flag takes precedence: an entry with both flags consults LevelConfiguration
    /// alone. The answer is worked out at each read, so a fresh unlock record counts at the very
    /// next press.
    /// </summary>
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
            // Before the advert's answer, which can come at once.
            ReportRewardPress();
            AdManager.Required.ShowReward(dat.reward ? OnRewardAnswer : OnTrackerAnswer);
        }
        else
        {
            ItemUiManager.Required.SelectedItem(dat);
            ReportRewardPress();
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

    private void ReportRewardPress()
    {
        if (dat.reward)
        {
            GoogleFirebase.instance?.LogRewardItem(dat.itemName);
        }
    }

    private void OnRewardAnswer(bool success)
    {
        if (success)
        {
            Unlock(() => LevelConfiguration.Required.AddRwUnlock(dat.itemName));
        }
    }

    private void OnTrackerAnswer(bool success)
    {
        if (success)
        {
            // The record is skipped if the tracker has gone by the time the advert answers; the
            // rest of the unlock still runs.
            Unlock(() => SessionUnlockTracker.IfExists?.UnlockInSession(dat.itemName));
            GoogleFirebase.instance?.LogRewardItem(dat.itemName);
        }
    }

    // An advert may answer after this button, or its whole scene, is gone.
    private void Unlock(Action record)
    {
        rewardIconObject.IfPresent()?.SetActive(false);
        record();
        ItemUiManager.IfExists?.SelectedItem(dat);
        ToastMessageLogger.IfExists?.LogMessage("Reward Success!", Color.Green);
    }
}
