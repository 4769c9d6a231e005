using Tumbleyard.Content.Behaviours;
using Tumbleyard.Gameplay.Characters.Monsters;

namespace Tumbleyard.Content.Characters.Monsters;

/// <summary>
/// Crosses a dead monster's eyes for as long as its head is whole. They are made at the death: every object below a living
/// limb is carried along at every physics step, and a crowd has hundreds of heads.
/// </summary>
internal sealed class CrossedEyes(RagdollBodyPart head, SvgSheet sheet) : Component
{
    private bool _areCrossed;

    protected override void OnCreate() => head.controller?.Died += Cross;

    private void Cross()
    {
        if (_areCrossed || !IsRunning)
        {
            return;
        }

        _areCrossed = true;
        var eyes = Owner.AddChild("crossed eyes");
        foreach (var eye in (ReadOnlySpan<string>)["eye-l", "eye-r"])
        {
            eyes.AddChild(eye, sheet.PointOn("head", eye)).AddSprite(Art.Sprite("effects/knocked-out"), Depth.Monster);
        }

        Owner.Add(new ShownWhile(eyes, () => head.textureHandle.isTextureAlive));
    }
}
