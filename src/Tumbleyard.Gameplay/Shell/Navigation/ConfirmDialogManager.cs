/*
 * Opens the popup through the navigation controller and hands over the texts and the callback in
 * Loaded, which receives the view itself.
 */
using Tumbleyard.Engine.UI.Navigation;
using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Shell.Navigation;

/// <summary>Asks the player a yes-or-no question.</summary>
public sealed class ConfirmDialogManager : Singleton<ConfirmDialogManager>
{
    public void ShowDialog(string title, string context, Action<bool>? success) => MainNavigationController.Required.ShowPopup(
        new ModalOptions(DialogPopup.Key, Loaded: view => ((DialogPopup)view).ShowSetupPopup(title, context, success)));
}
