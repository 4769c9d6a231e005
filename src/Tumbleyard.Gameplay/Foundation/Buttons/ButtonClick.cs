using Tumbleyard.Gameplay.Monetisation;

namespace Tumbleyard.Gameplay.Foundation.Buttons;

/// <summary>Routes the click of the button beside it to a hook, to authored handlers and perhaps to an advert.</summary>
public class ButtonClick : Component
{
    public string buttonName = "not set";
    public bool callInterstitial;
    public Action? onClick;
    public Action? OnButtonClicked;

    public Button button => Owner.Require<Button>();

    public virtual void Initialize() => button.Clicked += ButtonClicked;

    /// <summary>Replaces the hook. Null keeps the present one.</summary>
    public virtual void SetupButton(Action? _OnButtonClick, params object[] args) =>
        OnButtonClicked = _OnButtonClick ?? OnButtonClicked;

    public virtual void ButtonClicked()
    {
        OnButtonClicked?.Invoke();
        onClick?.Invoke();
        if (callInterstitial)
        {
            AdManager.Required.ShowInterForce();
        }
    }

    protected override void OnStart()
    {
        Initialize();
        buttonName = Owner.Name;
    }
}
