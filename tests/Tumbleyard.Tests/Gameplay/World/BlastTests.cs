/*
 * Compares the two kinds of blast, both centred on the same point with a radius of 6. Bomb sets up
 * an Explosive whose rays stop at the first thing they meet, while AreaBlast goes through
 * CreateExplode and also reaches what stands behind cover. The tests place dummies by the distance
 * of their nearest edge and read the recorded hits. Civilians, destroyable props and the pause
 * between teleports are covered as well.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Tests.Gameplay.World;

public sealed class BlastTests
{
    private static readonly Vector2 Centre = new(0, 10);

    [Fact]
    public void A_ray_blast_hits_what_it_reaches_once_and_spares_what_is_sheltered_or_far()
    {
        using var field = new TestField();
        // Six units tall, so many rays strike it, yet it may record a single hit. It also shades
        // the small dummy behind it, while the far one's edge is 6.5 away.
        var near = field.AddDummy(Centre + new Vector2(2.5f, 0), new Vector2(1, 6));
        var sheltered = field.AddDummy(Centre + new Vector2(4.5f, 0), Vector2.One);
        var far = field.AddDummy(Centre + new Vector2(-7, 0), new Vector2(1, 6));
        var bomb = field.Add(Bomb());

        bomb.DoExplosive(Centre);
        field.Wait(frames: 1);

        var hit = Assert.Single(near.Hits);
        Assert.Equal(new Blow(1, 1000, 50, damageElement.fire), hit.Blow);
        Assert.Equal(Vector2.UnitX, hit.Direction);
        Assert.Equal(2, hit.Point.X, tolerance: 0.05);
        Assert.Empty(sheltered.Hits);
        Assert.Empty(far.Hits);
        Assert.True(bomb.Owner.IsRemoved);
    }

    [Fact]
    public void An_area_blast_reaches_behind_cover_at_the_nearest_point()
    {
        using var field = new TestField();
        // This one encloses the centre, so its nearest point is the centre itself and the
        // direction comes out as zero.
        var around = field.AddDummy(Centre, new Vector2(3));
        var sheltered = field.AddDummy(Centre + new Vector2(0, 4.5f), Vector2.One);
        var far = field.AddDummy(Centre + new Vector2(7, 0), Vector2.One);

        AreaBlast();

        Assert.Equal((Centre, Vector2.Zero), (Assert.Single(around.Hits).Point, around.Hits[0].Direction));
        Assert.Equal(Vector2.UnitY, Assert.Single(sheltered.Hits).Direction);
        // The sheltered dummy is centred at 14.5 and is 1 high, so its nearest edge is at 14.
        Assert.Equal(14, sheltered.Hits[0].Point.Y, tolerance: 0.05);
        Assert.Empty(far.Hits);
    }

    /// <summary>
    /// The root is knocked in each case except an area blast on a limb with a receiver of its own,
    /// which takes the hit instead.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    public void A_civilian_is_knocked_through_its_root(bool isRayBlast, bool limbHasReceiver, int knocks)
    {
        using var field = new TestField();
        var civilian = field.Add(new KnockCounter(), Centre + new Vector2(3, 0));
        // The collider, layer and tag are on the child while the counter is on the root, so a
        // knock has to travel up the hierarchy.
        civilian.Owner.AddChild("limb", limb =>
        {
            (limb.Layer, limb.Tag) = (Layers.Civilian, TagAndLayer.CivialTag);
            limb.AddCircle(1);
            if (limbHasReceiver)
            {
                limb.Add(new Dummy());
            }
        });

        if (isRayBlast)
        {
            field.Add(Bomb()).DoExplosive(Centre);
        }
        else
        {
            AreaBlast();
        }

        Assert.Equal(knocks, civilian.Knocks);
    }

    [Fact]
    public void Only_a_ray_blast_destroys_a_prop_which_leaves_an_effect_and_a_fading_ghost()
    {
        using var field = new TestField();
        var prop = field.AddDummy(Centre + new Vector2(3, 0), Vector2.One).Owner;
        prop.Add(new IDestroyableObject
        {
            destroyFx = new Template("Burst", burst => burst.LocalRotation = 30),
            goshObject = new Template("Ghost", ghost =>
            {
                ghost.AddChild("picture").AddSprite(Sprite.White);
                ghost.Add(new DisapearObject { timeToDisapear = 1 });
            }),
        });

        // Comes before the ray blast because the prop must outlive it; the ray blast then destroys
        // the same prop.
        AreaBlast();
        Assert.False(prop.IsLeaving);

        field.Add(Bomb()).DoExplosive(Centre);
        // The burst must still exist at 2.9 seconds, where Single would throw without it, and be
        // gone at 3.1.
        field.Wait(2.9f);
        var burst = field.Run.Scenes.Roots.Single(root => root.Name == "Burst");
        field.Wait(0.2f);

        var ghost = Assert.Single(field.All<DisapearObject>()).Owner;
        Assert.True(prop.IsRemoved && burst.IsRemoved);
        // The ghost's template sets no rotation; the 30 degrees come from the burst, and the
        // position from the prop.
        Assert.Equal((prop.Position, 30), (ghost.Position, ghost.Rotation));
        Assert.Equal(Color.Clear, ghost.GetInChildren<SpriteRenderer>()?.Color);
    }

    [Fact]
    public void An_item_rests_a_moment_between_teleports()
    {
        using var run = new TestRun();
        var item = run.Add(new Items());

        item.IStartTele(Vector2.UnitX);
        // The second request comes at the same moment and is ignored; after 0.1 seconds the same
        // request is obeyed.
        item.IStartTele(Vector2.UnitY);
        Assert.Equal(Vector2.UnitX, item.Owner.Position);

        run.Wait(0.1f);
        item.IStartTele(Vector2.UnitY);
        Assert.Equal(Vector2.UnitY, item.Owner.Position);
    }

    /// <summary>
    /// Damage, force and the remaining blow value are not set here, so the ray test's 1, 1000 and
    /// 50 are those an Explosive brings itself.
    /// </summary>
    private static Explosive Bomb() =>
        new() { explosiveRadius = 6, damageLayer = Layers.Blast, damageElement = damageElement.fire };

    private static void AreaBlast() => CreateExplode.Explode(new ExplodeInfo(Centre, 6, 1, 1000, 50, damageElement.fire));

    /// <summary>
    /// Counts the calls that reach the root, whatever their force or element.
    /// </summary>
    private sealed class KnockCounter : DamageableObject
    {
        public int Knocks { get; private set; }

        public override void OnDamage(
            Vector2 worldPosition, Vector2 inDirection, float force, int damageValue, damageElement element) =>
            Knocks++;
    }
}
