using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Hud;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hero: a jointed body that holds the overlay and the camera until the player lets it go, or it dies.</summary>
public abstract class RagdollCharacter : DisapearObject
{
    public bool isAlive = true;
    public bool isControlling;
    public Balance[] Balances = [];
    public RagdollPath[] RagdollPaths = [];
    public required Template uiControllerPrefab;
    public Animator? animator;

    /// <summary>The overlay that this hero put into the HUD.</summary>
    protected abstract UIController Overlay { get; }

    public virtual void SetupControl()
    {
        isControlling = true;
        CameraDrag.Required.AddFollowTarget(Owner);
    }

    public virtual void Death()
    {
        if (!isAlive)
        {
            return;
        }

        isAlive = false;
        foreach (var balance in Balances)
        {
            balance.IfPresent()?.Remove();
        }

        DestroyCharacter();
        Disapear();
        ToastMessageLogger.Required.LogMessage("Your hero is dead!", Color.Red);
    }

    public virtual void OnExitControl()
    {
        DestroyCharacter();
        Disapear();
    }

    /// <summary>Gives up control. The HUD's slot and the camera are left alone if another hero has taken them since.</summary>
    public virtual void DestroyCharacter()
    {
        if (!isControlling)
        {
            return;
        }

        isControlling = false;
        StandDown();
        if (MainUiManager.IfExists is { } hud && hud.currentController == Overlay)
        {
            hud.RemoveController();
        }
        else
        {
            Overlay.IfPresent()?.Owner.Remove();
        }

        if (CameraDrag.IfExists is { } camera && camera.followTargetObjectTransform == Owner)
        {
            camera.RemoveFollowTarget();
        }
    }

    /// <summary>Switches off whatever the player's last input left running.</summary>
    protected abstract void StandDown();

    protected override void OnRemove() => DestroyCharacter();
}
