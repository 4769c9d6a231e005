/*
 * Carries hits, contacts and spreading roots from one limb to its body, its picture and the
 * monster's controller. OnDamage pushes the limb, lowers its health and draws a wound to suit the
 * element. Health that runs out leads through the currentHealth setter to OnDeath, which drops the
 * limb and, for a vital one, kills the monster first. OnCreate finds the body and picture that the
 * damage code uses without a null check, so it has to run before the first hit.
 */
using Fenwise.Lorquist;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Wounds;

namespace Tumbleyard.Gameplay.Characters.Monsters;

/// <summary>A monster's limb: it is thrown, wounded and in the end falls off, and it tramples what it touches.</summary>
public class RagdollBodyPart : DamageableObject, IPoisonousRoots
{
    private const float RootRadius = 20.5f;
    private const float SpearReach = 5.45f;

    public bool isWublets;
    public TextureHandle textureHandle = null!;
    public int m_currentHealth;
    public bool requireForAlive;
    public RagdollController? controller;
    public required Template bloodSlash;
    public required Template bloodDrop;
    public Balance? balance;
    public Body rb = null!;
    public HingeJoint? joint;
    public float forceScale = 100;
    public ParticleSystem? bloodSlashPrt;
    public ParticleSystem? bloodDropPrt;
    public List<Collider> colliders = [];

    public event Action? Died;

    /// <summary>
    /// Held per run, not per limb, so a wait begun by one limb shows on the others too.
    /// </summary>
    public static bool isSpearPoisonousRootsDelay
    {
        get => Run.Local<SpearRoots>().AreWaiting;
        private set => Run.Local<SpearRoots>().AreWaiting = value;
    }

    public bool isAlive => m_currentHealth > 0;

    /// <summary>Setting it to zero or less kills the limb, once.</summary>
    public int currentHealth
    {
        get => m_currentHealth;
        // A limb at 10 that takes 15 is given -5, stores 0 and calls OnDeath. Another hit while it
        // lingers gives a negative value again, but isAlive is now false and nothing happens.
        set
        {
            if (value > 0)
            {
                m_currentHealth = value;
            }
            else if (isAlive)
            {
                m_currentHealth = 0;
                OnDeath();
            }
        }
    }

    /// <summary>
    /// Moves the whole monster. Several limbs may ask at nearly the same time, and the controller
    /// ignores repeats within its short gap.
    /// </summary>
    public override void IStartTele(Vector2 pos) => controller.IfPresent()?.TelePort(pos);

    public override void OnDamage(
        Vector2 worldPosition, Vector2 inDirection, float radius, float force, int damageValue, damageElement element)
    {
        // Ends the whole monster through its controller, so this limb's own health and push are
        // skipped.
        if (element == damageElement.nuclear)
        {
            controller.IfPresent()?.NuclearHit();
            textureHandle.KillTexture();
            return;
        }

        // The direction is not normalized here, so its length scales the push along with force and
        // forceScale.
        rb.AddForce(inDirection * force * forceScale, worldPosition);
        currentHealth -= damageValue;
        Place(ref bloodSlashPrt, bloodSlash, worldPosition).Play();
        Place(ref bloodDropPrt, bloodDrop, worldPosition);
        switch (element)
        {
            case damageElement.explosive:
                textureHandle.RedrawTextureOnExplosiveHit(worldPosition, (int)radius, isWublets);
                GameManager.Required.ShowBlood(worldPosition);
                break;
            case damageElement.axit:
                textureHandle.AxitAtPosition(textureHandle.World2Pixel(worldPosition), (int)radius);
                GameManager.Required.ShowBlood(worldPosition);
                break;
            case damageElement.fire:
                textureHandle.FireHit(worldPosition, (int)radius);
                break;
        }
    }

    public virtual void IStartPoisonousRoots(Vector2 pos, bool isSpear) =>
        textureHandle.PoisonousRootsHit(pos + UltilitiFunction.GetRandomVector2(-1, 1), RootRadius);

    /// <summary>Passes the roots on to one other limb near a point.</summary>
    public virtual void IStartSpearPoisonousRoots(Vector2 pos)
    {
        foreach (var other in Query.Circle(pos, SpearReach, TagAndLayer.DamageableLayerMask))
        {
            if (other.Owner != Owner && other.Owner.Get<IPoisonousRoots>() is { } victim)
            {
                victim.IStartPoisonousRoots(other.Owner.Position, false);
                return;
            }
        }
    }

    /// <summary>Passes the roots on after a while.</summary>
    public async Routine SpearRootsLater(Vector2 point)
    {
        isSpearPoisonousRootsDelay = true;
        await Seconds(Dice.Range(1.2f, 3.45f));
        IStartSpearPoisonousRoots(point);
        isSpearPoisonousRootsDelay = false;
    }

    /// <summary>The limb falls off.</summary>
    public virtual void OnDeath()
    {
        // Runs while the limb is still attached, so the controller's search of its children for
        // balances to slacken still reaches this one.
        if (requireForAlive)
        {
            controller.IfPresent()?.OnDeath();
        }

        joint?.Remove();
        balance?.Remove();
        Owner.SetParent(null);
        Owner.Remove(RagdollDeath.LingerSeconds);
        Died?.Invoke();
    }

    protected override void OnCreate()
    {
        balance = Owner.Get<Balance>();
        rb = Owner.Require<Body>();
        textureHandle = Owner.Require<TextureHandle>();
        // A joint on the limb itself wins; otherwise the one already assigned is kept.
        joint = Owner.Get<HingeJoint>() ?? joint;
        controller = Owner.Root.Get<RagdollController>();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!colliders.Contains(contact.Other))
        {
            colliders.Add(contact.Other);
        }

        var other = contact.Other.Owner;
        if (other.Tag == TagAndLayer.CivialTag)
        {
            // Root and touched object are hit separately. If they are the same object, a civilian
            // with 100 health drops to 90 and then to 0, and the second, stronger push sets its
            // final speed.
            other.Root.Get<DamageableObject>()?.OnDamage(contact.Point, -contact.Normal, 1000, 10, damageElement.body_attack);
            other.Get<DamageableObject>()?.OnDamage(contact.Point, -contact.Normal, 10_000, 200, damageElement.body_attack);
        }

        other.Get<IDestroyableObject>()?.DestroyObject();
    }

    protected override void OnContactEnd(Collider other) => colliders.Remove(other);

    protected override void OnDisable() => CancelWaits();

    private ParticleSystem Place(ref ParticleSystem? effect, Template template, Vector2 position)
    {
        // Made at the first hit and reused after that, or made anew if the old one is gone; the
        // ref parameter stores it back in the caller's field.
        effect = effect.IfPresent() ?? Owner.AddChild(template).Require<ParticleSystem>();
        effect.Owner.Position = position;
        return effect;
    }

    private sealed class SpearRoots
    {
        public bool AreWaiting { get; set; }
    }
}
