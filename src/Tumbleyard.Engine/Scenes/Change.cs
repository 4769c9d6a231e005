namespace Tumbleyard.Engine.Scenes;

/// <summary>What was altered on an object or one of its ancestors.</summary>
[Flags]
internal enum Change
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Parent = 8,
    Layer = 16,
    Pose = Position | Rotation | Scale,
}
