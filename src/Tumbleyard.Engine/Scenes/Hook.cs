namespace Tumbleyard.Engine.Scenes;

/// <summary>The hooks that come round every frame or step.</summary>
internal enum Hook
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
}
