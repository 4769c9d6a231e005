using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Content.Interface;

/// <summary>What lies over both the home screen and the field: the popups and the toasts.</summary>
public static class Overlays
{
    private static readonly Template Toast = new("Toast", toast =>
    {
        toast.Add(new Box(900, 50));
        toast.Say(string.Empty, 32);
    });

    public static void AddTo(SceneObject scene)
    {
        var navigation = scene.AddCanvas("Navigation", CanvasOrder.Navigation);
        navigation.Add(new ConfirmDialogManager());
        navigation.Add(new MainNavigationController
        {
            ContainerNames = [MainNavigationController.Screens, MainNavigationController.Activities, MainNavigationController.Modals],
        });

        // Toasts start 300 units below this point: over the monsters' heads.
        scene.AddCanvas("Toasts", CanvasOrder.Toasts).AddChild("Logger", new Vector2(0, 430))
            .Add(new ToastMessageLogger { newmessageObject = Toast });
    }
}
