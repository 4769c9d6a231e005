namespace Tumbleyard.Engine.Timing;

/// <summary>The places in a frame at which a wait can end.</summary>
internal enum Moment
{
    AfterSeconds,
    NextFrame,
    NextPhysicsStep,
    EndOfFrame,
}
