using Fenwise.Lorquist;
using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Content.Items.Supernatural;

/// <summary>A pair of rings: what enters the pink one comes out of the green one.</summary>
public static class WarpGateItem
{
    public static readonly PaletteEntry Entry =
        new(ItemCategories.Supernatural, "WarpGate", "Warp Gate", "icons/tele-gate", new("Warp Gate", Build));

    private const float RingRadius = 3.1f;

    public static readonly Template Flash = OneShot.Of(
        "Warp Flash",
        Fx.Flash.Scaled(4) with { Lifetime = 0.25f, Colors = [Hues.Pink] },
        Fx.Ring with { Size = 9, Lifetime = 0.45f, Colors = [Color.White] },
        Fx.Glow.Scaled(3) with { Lifetime = 0.6f, Colors = [Hues.Violet] },
        Fx.Twinkles.Scaled(1.6f) with { Burst = 16, Radius = 2.5f, Speed = (-6, -3), Orbit = 300, Colors = [Hues.Pink, Hues.Teal, Color.White] });

    private static void Build(SceneObject gate)
    {
        var motes = Fx.Twinkles with
        {
            Order = Depth.Scenery + 2,
            IsLocal = true,
            Loops = true,
            Rate = 12,
            Lifetime = 0.9f,
            Drag = 0,
            Orbit = 140,
        };
        gate.Layer = Layers.Zone;
        // Most of the ring takes travellers, so that one brushing its edge goes through.
        gate.AddCircle(radius: RingRadius - 0.4f, isTrigger: true);
        gate.AddChild("pull", pull =>
        {
            pull.AddCircle(radius: 8, isTrigger: true);
            pull.Add(new Suction(speed: 9) { Grip = 3 });
            pull.AddParticles(motes with
            {
                Order = Depth.Scenery - 2,
                Rate = 18,
                Radius = 7,
                Speed = -5,
                Lifetime = 1.2f,
                Orbit = 60,
                Colors = [Hues.Pink with { A = 0.7f }, Hues.Violet],
            });
        });
        AddRing(gate, "supernatural/gate", Hues.Pink, spin: 160, motes with { Radius = 4.5f, Speed = -4.5f });
        var exit = gate.AddChild("outPos", exit =>
        {
            // An exit at ground level is drawn standing on the ground.
            var stand = exit.AddChild("stand");
            stand.Add(new PinnedTo(() => exit.Position with { Y = MathF.Max(exit.Position.Y, RingRadius) }));
            AddRing(stand, "supernatural/gate-exit", Hues.Teal, spin: -160, motes with { Speed = 5 });

            // The green ring spits out what arrives, away from the pink one: a traveller that merely dropped out of it
            // would fall back into the pull and go round and round. It reaches past the ring, for a monster arrives with
            // its feet clear of the ground.
            stand.AddChild("spout", spout =>
            {
                spout.Layer = Layers.Zone;
                spout.AddCircle(radius: RingRadius + 1.5f, isTrigger: true);
                spout.Add(new Fling(() => exit.Position.X < gate.Position.X ? -1 : 1, speed: 18) { Lift = 13, Grip = 10, Spin = 3 });
            });
        });

        gate.Add(new SoundCue(SupernaturalSounds.Gate));
        gate.Add(new Blink(Flash, SupernaturalSounds.Warp) { Exit = exit });
        gate.Add(new TeleGate());
    }

    private static void AddRing(SceneObject end, string art, Color color, float spin, ParticleSettings motes)
    {
        var sheet = Art.Sheet(art);
        end.AddChild("ring", ring =>
        {
            ring.Add(new PopIn(0.4f));
            ring.AddGlow(color with { A = 0.7f }, size: 12, order: Depth.Scenery - 1).Owner.Add(new Throb(0.08f, perSecond: 1));
            ring.AddPart(sheet.Part("swirl"), order: Depth.Scenery).Add(new Spinner(spin));
            ring.AddPart(sheet.Part("frame"), order: Depth.Scenery + 1).Add(new Spinner(-spin / 12));
            ring.AddParticles(motes with { Colors = [color, Color.White] });
        });
    }
}
