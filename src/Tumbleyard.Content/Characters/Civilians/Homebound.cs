using Tumbleyard.Gameplay.Characters.Civilians;

namespace Tumbleyard.Content.Characters.Civilians;

/// <summary>Turns a civilian back at the edge of town, or the monsters would soon kick the crowd out of sight.</summary>
public sealed class Homebound(RagdollCivil walker, float halfWidth) : Component
{
    protected override void OnFrame()
    {
        if (Owner.Position.X * walker.direction > halfWidth)
        {
            walker.direction = -walker.direction;
        }
    }
}
