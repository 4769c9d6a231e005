namespace Tumbleyard.Gameplay.Shell.Home;

/// <summary>The row of theme cards, and the button that starts the one picked.</summary>
public sealed class SelectMapMain : Component
{
    public const float RestingScale = 0.8f;

    public required Button start;
    public SceneObject? lastSelectIcon;
    public SelectMapButton? lastSelectMapButton;

    public void SelectMap(SceneObject iconMap, SelectMapButton selectMapScript)
    {
        if (iconMap == lastSelectIcon)
        {
            return;
        }

        lastSelectIcon?.KillTweens();
        lastSelectIcon?.ScaleTo(RestingScale, 0.065f, Ease.InSine);
        selectMapScript.Owner.SiblingIndex = int.MaxValue;
        iconMap.KillTweens();
        iconMap.ScaleTo(1, 0.15f, Ease.InOutSine);
        (lastSelectMapButton, lastSelectIcon) = (selectMapScript, iconMap);
    }

    public void OnButtonStart() => lastSelectMapButton?.SelectMapFollowThisButton();

    /// <summary>From here on a card can be brought to the front without changing its place in the row.</summary>
    public void HideHorizontalLayoutGroup() => Owner.Require<HorizontalLayout>().Enabled = false;

    protected override void OnCreate()
    {
        start.Clicked += OnButtonStart;
        After(0.5f, HideHorizontalLayoutGroup);
    }
}
