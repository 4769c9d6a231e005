using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hero that takes control through an overlay of one type, and is steered by it every frame.</summary>
public abstract class SteeredHero<TOverlay> : RagdollCharacter
    where TOverlay : UIController
{
    public TOverlay uiController = null!;

    /// <summary>The side to which the move stick is pushed: -1, 0 or 1.</summary>
    public int moveDirection;

    protected sealed override UIController Overlay => uiController;

    /// <summary>1 while it faces right, -1 while it faces left.</summary>
    protected int Facing => Owner.LocalScale.X > 0 ? 1 : -1;

    protected sealed override void OnStart()
    {
        uiController = MainUiManager.Required.AddController(uiControllerPrefab) as TOverlay
            ?? throw new InvalidOperationException($"{Owner.Name} needs a {typeof(TOverlay).Name}.");
        uiController.OnExitControl += OnExitControl;
        WireOverlay();
        SetupControl();
    }

    protected sealed override void OnFrame()
    {
        if (isAlive && isControlling)
        {
            Steer();
        }
    }

    protected abstract void WireOverlay();

    protected abstract void Steer();

    /// <summary>Faces the way that a stick is pushed. Returns whether <see cref="moveDirection"/> changed.</summary>
    protected bool Turn(Vector2 moveStick)
    {
        var side = MathF.Sign(moveStick.X);
        if (side == moveDirection)
        {
            return false;
        }

        moveDirection = side;
        if (side != 0)
        {
            Owner.LocalScale = new Vector2(side, 1);
        }

        return true;
    }
}
