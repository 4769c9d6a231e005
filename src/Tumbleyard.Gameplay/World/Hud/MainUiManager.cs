/*
 * Shows the touch marker on taps outside the UI, toggles the main HUD, and swaps that HUD for a
 * hero's overlay and back. AddController and RemoveController are a pair: the first hides the main
 * HUD and its toggle, the second shows both again and removes the overlay.
 */
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.World.Hud;

/// <summary>The play scene's HUD: the touch marker, the hide toggle, and the slot for a steered hero's controls.</summary>
public sealed class MainUiManager : Singleton<MainUiManager>
{
    public required SceneObject touchShowObject;
    public required Box canvasRect;
    public required TouchRipple touchAnimation;
    public required UISelectedButtton hideUIButton;
    public bool isHideUi;
    public UIController? currentController;
    public required SceneObject mainUIObject;
    public required SceneObject subUiTransform;

    public void HideUIButtionClick()
    {
        // Flipped first, because the button's mark and the HUD's visibility are both taken from
        // the new value.
        isHideUi = !isHideUi;
        hideUIButton.Mark(isHideUi);
        mainUIObject.SetActive(!isHideUi);
    }

    public void OnClick(Vector2 positon)
    {
        if (!TouchEventManager.Required.lastClickOnUI)
        {
            // The marker is placed by its local position, so the touch point has to be converted
            // into the canvas's space.
            touchShowObject.LocalPosition = canvasRect.ToLocal(positon);
            touchAnimation.Play();
        }
    }

    /// <summary>Swaps the HUD for a copy of a hero's overlay.</summary>
    public UIController? AddController(Template newController)
    {
        // Null if the template's object has no UIController; the HUD is swapped all the same, so
        // callers must check the result.
        currentController = subUiTransform.AddChild(newController).Get<UIController>();
        mainUIObject.SetActive(false);
        ItemUiManager.Required.ClearSelect();
        // With the toggle out of reach, the player cannot bring the main HUD up over the overlay.
        hideUIButton.Owner.SetActive(false);
        return currentController;
    }

    public void RemoveController()
    {
        mainUIObject.SetActive(true);
        hideUIButton.Owner.SetActive(true);
        currentController?.Owner.Remove();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        TouchEventManager.Required.FirstPointDown += OnClick;
        hideUIButton.SetupButton(HideUIButtionClick);
    }
}
