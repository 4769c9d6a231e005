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

    /// <summary>Toasts appear <paramref name="toastHeight"/> units above the middle of the screen, and rise by 100.</summary>
    public static void AddTo(SceneObject scene, float toastHeight)
    {
        var navigation = scene.AddCanvas("Navigation", CanvasOrder.Navigation);
        navigation.Add(new ConfirmDialogManager());
        navigation.Add(new MainNavigationController
        {
            ContainerNames =
                [MainNavigationController.Screens, MainNavigationController.Activities, MainNavigationController.Modals],
        });

        // Toasts start 300 units below their logger.
        scene.AddCanvas("Toasts", CanvasOrder.Toasts).AddChild("Logger", new Vector2(0, toastHeight + 300))
            .Add(new ToastMessageLogger { newmessageObject = Toast });
    }
}
