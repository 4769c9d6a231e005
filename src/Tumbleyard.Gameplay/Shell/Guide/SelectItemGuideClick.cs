using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>A step that waits for the palette's first entry to be pressed.</summary>
public sealed class SelectItemGuideClick : GuideButton
{
    public override void SetupButton() => _ = Bind();

    public override void ClearButton()
    {
        CancelWaits();
        base.ClearButton();
        followTarget = null;
    }

    // Every press of a tab rebuilds the entries. Left on a button that is gone, the guide could never end.
    private async Routine Bind()
    {
        while (true)
        {
            await NextPhysicsStep();
            if (ItemUiManager.Required.itemSpawnedCaches is [var first, ..] && first.Owner != followTarget)
            {
                (followTarget, tutorialButton) = (first.Owner, first.button);
                base.SetupButton();
            }
        }
    }
}
