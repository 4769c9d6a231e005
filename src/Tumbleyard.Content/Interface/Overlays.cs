using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Shell.Navigation;

namespace Tumbleyard.Content.Interface;

/// <summary>What lies over both the home screen and the field: the popups and the toasts.</summary>
public static class Overlays
{
    private static readonly Template Toast = new("Toast", toast =>
    {
        toast.Add(new Box(0, 56));
        toast.Wear(Skin.Toast);
        toast.Add(new ToastPlate(toast.AddLabel(string.Empty, 28, Box.Fill(18, 6, 18, 2))));
    });

    public static void AddTo(SceneObject scene)
    {
        var navigation = scene.AddCanvas("Navigation", CanvasOrder.Navigation);
        navigation.Add(new ConfirmDialogManager());
        navigation.Add(new MainNavigationController
        {
            ContainerNames =
                [MainNavigationController.Screens, MainNavigationController.Activities, MainNavigationController.Modals],
        });

        // Toasts start 300 units below this point: over the monsters' heads.
        scene.AddCanvas("Toasts", CanvasOrder.Toasts).AddChild("Logger", new Vector2(0, 470))
            .Add(new ToastMessageLogger { newmessageObject = Toast });
    }
}
