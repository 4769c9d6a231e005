using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Buttons;

namespace Tumbleyard.Gameplay.Shell.Home;

/// <summary>The button of a feature that does not exist yet.</summary>
public sealed class CommingSoonFeature : ButtonClick
{
    public override void ButtonClicked()
    {
        base.ButtonClicked();
        ToastMessageLogger.Required.LogMessage("Coming soon! ", Color.Red);
    }
}
