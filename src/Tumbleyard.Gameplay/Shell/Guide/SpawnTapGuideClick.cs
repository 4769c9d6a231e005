using Tumbleyard.Gameplay.Foundation.Events;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Gameplay.Shell.Guide;

/// <summary>A step that waits for something to be spawned on the field.</summary>
public sealed class SpawnTapGuideClick : GuideClick
{
    public override void ClearButton() => EventDispatcher<EventData>.RemoveListener(ItemUiManager.SpawnEvent, OnSpawn);

    public override void SetupButton() => EventDispatcher<EventData>.AddListener(ItemUiManager.SpawnEvent, OnSpawn);

    public void OnSpawn(EventData e) => Guide.NextStep();
}
