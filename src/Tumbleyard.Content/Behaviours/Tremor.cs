using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Behaviours;

/// <summary>Shakes the camera whenever its object is enabled, so a big moment is felt as well as seen.</summary>
public sealed class Tremor(float seconds) : Component
{
    protected override void OnEnable() => CameraDrag.Required.ShakeCamera(seconds);
}
