namespace Tumbleyard.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyType
{
    /// <summary>Forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Only its velocity and its moves. It pushes dynamic bodies, and passes through all others.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}
