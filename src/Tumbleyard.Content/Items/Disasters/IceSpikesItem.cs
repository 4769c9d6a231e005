/*
 * Builds a fan of ice shards and the burst of chips that ends it. The entry's template runs Build,
 * which calls AddShard nine times; each call adds a picture and a blade and returns the two tracks
 * that move them, matched by child name. Ice gets all eighteen tracks as a single clip, together
 * with the frost from AddFrost, and that same frost decides when Shatter is spawned. Shards and
 * frost must therefore exist before the Once and Ice components are added.
 */
using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Disasters;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Disasters;

/// <summary>A fan of icicles that stabs up out of the street, from the middle outward.</summary>
public static class IceSpikesItem
{
    /// <summary>
    /// Two formulas in AddShard limit this number: at rank 6 a crystal would reach the draw order
    /// of the drift, and at rank 9 its size would fall below zero.
    /// </summary>
    private const int ShardsEachSide = 4;
    private const float ShardLength = 6.4f;

    public static readonly PaletteEntry Entry = new(
        ItemCategories.Disaster, "IceSpikes", "Ice Spikes", "icons/ice-spikes", new Template("Ice Spikes", Build));

    private static readonly Template Shatter = new("Shattered Ice", shatter =>
    {
        var chips = Fx.Debris with
        {
            Sprites = Art.Sprites("disasters", "ice-chip"),
            Burst = 45,
            Offset = new(0, 2.5f),
            Area = new(12, 4.5f),
            Spread = 240,
            Speed = (3, 13),
            Size = (0.7f, 1.6f),
            Colors = [Color.White],
        };
        // The second layer adds 12 chips higher up over the middle, where the shards are tallest,
        // and the dust copies the offset and area of the chips so that it covers the same ground.
        shatter.AddParticles(
            chips,
            chips with { Burst = 12, Offset = new(0, 6.5f), Area = new(4, 4) },
            Fx.Dust.Scaled(3) with { Offset = chips.Offset, Area = chips.Area, Speed = (1, 5), Colors = [Hues.Ice] });
        shatter.Add(new SoundCue(DisasterSounds.Shatter));
        shatter.Add(new ParticleAutoDisable { destroy = true });
    });

    private static void Build(SceneObject ice)
    {
        ice.Layer = Layers.Item;
        // The range runs from -4 to 4, with 0 as the middle shard. ToArray matters because
        // AddShard adds children as it goes: a lazy query would add them only when it was
        // enumerated, and again each time.
        var tracks = Enumerable.Range(-ShardsEachSide, (2 * ShardsEachSide) + 1)
            .SelectMany(place => AddShard(ice, place))
            .ToArray();
        ice.AddChild("drift", new Vector2(0, 0.4f), drift =>
        {
            drift.LocalScale = new Vector2(1.6f, 1.1f);
            drift.AddSprite(Art.Sprite("disasters/ice-drift"), Depth.Item + 1);
            drift.Add(new PopIn(0.35f));
        });

        // Evens out the toss: the outer shards only nudge a monster, and the middle ones would shoot it out of sight.
        ice.AddChild("heave", heave =>
        {
            heave.Layer = Layers.Zone;
            // Ten wide and centred, it reaches from -5 to 5, which is where the outermost shards
            // stand (4 * 1.25). Raising the centre by half the height rests the box on the ground.
            heave.AddBox(new Vector2(10, 13), new Vector2(0, 6.5f), isTrigger: true);
            heave.Add(new Draught { Lift = 7, Centring = -1, Grip = 9 });
        });

        var frost = AddFrost(ice);
        // The frost has a looping layer, so its two seconds of Duration do not end it; the shatter
        // waits until it has been stopped. Ice holds the same system in ps, so a change to how the
        // frost ends also moves the shatter.
        ice.Add(new Once(() => !frost.IsPlaying, () => Shatter.Spawn(ice.Position)));
        ice.Add(new Ice
        {
            playAnimation = ice.Add(new Animator
            {
                Clips = [new("grow", Length: 1, tracks) { Loops = false }],
                PlaysAtStart = false,
            }),
            sfx = DisasterSounds.Freeze,
            ps = [frost],
            timeToDisapear = 0.3f,
            autoDestroyWhenDisapeared = true,
        });
    }

    /// <returns>The tracks that make the shard grow.</returns>
    private static Track[] AddShard(SceneObject ice, int place)
    {
        var rank = Math.Abs(place);
        // Shrinks outward, with odd ranks cut a little more: 1.45, 1.12, 1.11, 0.78 and 0.77 for
        // ranks 0 to 4. The lengths thus run from about 9.3 down to 4.9.
        var size = 1.45f - (rank * 0.17f) - (rank % 2 * 0.16f);
        var length = ShardLength * size;
        // Named by place and not by rank, since the left and right shards share a rank. The tracks
        // below find their targets by these same strings.
        var (crystal, blade) = ($"crystal {place}", $"blade {place}");
        ice.AddChild("shard", new Vector2(place * 1.25f, 0.2f), shard =>
        {
            shard.LocalRotation = place * -10;
            shard.AddChild(crystal, picture =>
            {
                picture.LocalScale = new Vector2(size * 0.9f, 0);
                // The order rises from Depth.Item - 5 in the middle to Depth.Item - 1 at the ends,
                // between the frost's dust at - 6 and the drift at + 1.
                picture.AddSprite(
                    Art.Sheet(rank % 2 == 0 ? "disasters/ice-shard" : "disasters/ice-shard-b").Part("shard").Sprite,
                    Depth.Item - 5 + rank);
            });
            // Starts with its tip one unit below the shard's origin. The track's rise of length +
            // 1 is exactly this depth, so the two must change together.
            shard.AddChild(blade, new Vector2(0, -length - 1), point =>
            {
                point.AddPolygon([new(-0.8f * size, 0), new(0.8f * size, 0), new(0, length)]).Friction = 0;
                point.Add(new IceFragment());
            });
        });

        // Rank 0 starts at 0 and rank 4 at 0.24, which makes the fan open outward. The last
        // crystal overshoots by 12 percent and settles at 0.46, well inside the clip.
        var start = rank * 0.06f;
        return
        [
            Track.Keyed(crystal, Channel.ScaleY, (start, 0), (start + 0.12f, size * 1.12f), (start + 0.22f, size)),
            Track.Keyed(blade, Channel.Y, (start, 0), (start + 0.12f, length + 1)),
        ];
    }

    private static ParticleSystem AddFrost(SceneObject ice) => ice.AddEffect(
        "frost", Vector2.Zero,
        Fx.Dust.Scaled(2.2f) with
        {
            Order = Depth.Item - 6,
            Loops = true,
            Duration = 2,
            Rate = 16,
            Area = new(11, 0),
            Colors = [Hues.Ice, Color.White],
        },
        Fx.Debris.Scaled(1.4f) with
        {
            Sprites = Art.Sprites("disasters", "ice-chip"),
            Burst = 22,
            Area = new(8, 0),
            Spread = 90,
            Colors = [Color.White],
        },
        Fx.Twinkles.Scaled(1.8f).Steady(rate: 18) with { Offset = new(0, 4), Area = new(11, 6), Speed = 0 },
        Fx.Twinkles with
        {
            Sprites = Art.Sprites("disasters", "snowflake"),
            Burst = 18,
            Direction = 90,
            Spread = 130,
            Speed = (12, 32),
            Gravity = 5,
            Lifetime = (1.2f, 2),
            Size = (0.7f, 1.2f),
            Spin = (-160, 160),
        },
        Fx.Glow.Scaled(8) with { Offset = new(0, 3), Lifetime = 1.2f, Colors = [Hues.Blue] },
        Fx.Ring.Scaled(10) with { Aspect = new(1, 0.15f), Colors = [Hues.Ice] });
}
