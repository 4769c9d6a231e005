/*
 * Creates a native advert view from a template under screenTransform, gives it a placement key and
 * a close callback, and registers it with that placement. The public methods differ in the
 * template they use and in what they check or hide first.
 */
using Tumbleyard.Gameplay.Foundation;

namespace Tumbleyard.Gameplay.Monetisation.Native;

/// <summary>Opens native adverts as screens of their own.</summary>
public sealed class ScreenNativeShow : Singleton<ScreenNativeShow>
{
    public const string FullPath = "native_full";
    public const string AppOpenPath = "native_aoa";
    public const string SmallPath = "native_small";

    public required SceneObject screenTransform;

    public void ShowFullNative(Action? onClose, string id) => Show(FullPath, onClose, id);

    public void ShowAoaNative(Action? onClose, string id)
    {
        AdManager.Required.HideBanner();
        Show(AppOpenPath, onClose, id);
    }

    public void ShowNativeOpen(Action? onClose, string id) => ShowAoaNative(onClose, id);

    public void ShowHalft(Action? onClose, string id)
    {
        // With the setting off no view is made, so onClose is called at once and the caller can
        // carry on.
        if (!FirebaseRemoteConfigs.Required.show_default_native)
        {
            onClose?.Invoke();
        }
        else if (Run.Current.Scenes.ActiveIndex != 0)
        {
            Show(SmallPath, onClose, id);
        }
    }

    private void Show(string path, Action? onClose, string id)
    {
        var template = Resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");
        var view = screenTransform.AddChild(template).Require<NativeAdsItem>();
        (view.ids, view.OnNativeClosed) = (id, onClose);
        // RegisterAd finds the placement by ids and keeps it, so the key must be set before this
        // call.
        view.RegisterAd();
    }
}
