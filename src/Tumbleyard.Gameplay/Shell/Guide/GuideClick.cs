namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>A step of the guide. It listens while it is shown.</summary>
public class GuideClick : Component
{
    public required UserGuide Guide;

    public virtual void ClearButton()
    {
    }

    public virtual void SetupButton()
    {
    }

    public void ClickButton() => Guide.NextStep();

    protected override void OnEnable() => SetupButton();

    protected override void OnDisable() => ClearButton();
}
