namespace Tumbleyard.Content.Items;

/// <summary>How an entry is used. Every gesture but a plain tap gets a tutorial clip.</summary>
public enum Gesture
{
    Tap,

    /// <summary>A tap that acts only when it lands on a monster's limb.</summary>
    TapOnLimb,

    /// <summary>Press where it goes, drag toward the target, let go.</summary>
    DragToAim,

    DrawPath,

    /// <summary>It works for as long as the finger stays down.</summary>
    Hold,

    /// <summary>A hero, with sticks of its own.</summary>
    Steer,
}
