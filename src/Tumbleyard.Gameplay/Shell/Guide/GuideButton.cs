namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>A step that waits for a button to be pressed, and may stick to a target meanwhile.</summary>
public class GuideButton : GuideClick
{
    public SceneObject? followTarget;
    public Button? tutorialButton;

    public override void ClearButton() => tutorialButton?.Clicked -= ClickButton;

    public override void SetupButton()
    {
        tutorialButton?.Clicked += ClickButton;
        Follow();
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (followTarget.IsPresent())
        {
            Owner.Position = followTarget.Position;
        }
    }
}
