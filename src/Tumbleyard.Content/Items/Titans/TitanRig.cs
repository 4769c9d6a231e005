using Tumbleyard.Content.Behaviours;
using Tumbleyard.Content.Characters;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Stages;
using Tumbleyard.Gameplay.Characters;
using Tumbleyard.Gameplay.Heroes;

namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Builds a titan's body from its picture. The root is the torso, so the camera follows it and a turn mirrors about it.
/// Nothing rubs on the ground: drag alone sets the pace, which is then the same on any footing.
/// </summary>
/// <remarks>
/// The root stands low in the torso, not at its joint: the camera centres on it, and a giant centred at its chest would
/// leave the monsters at its feet under the sticks. It stands just inside the bottom of the torso, where monsters' eyes aim,
/// or lower still if the head stays in the view: then between the thighs, which take those beams instead.
/// </remarks>
internal sealed class TitanRig
{
    /// <summary>Giants that fall at an ordinary rate look as if they were under water.</summary>
    public const float GravityScale = 3;

    private const string Torso = "torso";
    private const float Drag = 3;
    private const float TorsoShare = 0.55f;
    private const float Stiffness = 30;
    private const float InertiaPerMass = 14;
    private const float FadeSeconds = 2;

    // How far above the bottom of the torso's picture the root stands: far enough in to be inside its outline.
    private const float RootInset = 1;

    // How far below the top of the view the titan's head stands, at the default zoom. The view is centred on the root and
    // is not half as tall again as a titan, so the lower the root, the more of the field around its feet is seen.
    private const float HeadRoom = 0.25f;

    // A monster's glare is two beams for 2 s, a shot from each about every 0.1 s: up to 40 shots of 200 on one part, at a
    // high frame rate. A titan lives through that, and keeps the arms that hold its weapons, or one glare would leave it
    // nothing to fight with; any other limb held in it comes off.
    private const int VitalHealth = 10_000;
    private const int LimbHealth = 4000;

    // Played at every hit, a beam's ten a second among them: big and brief enough to mark the spot at the default zoom
    // on a body twice a monster's size, without piling up.
    private static readonly Template Sparks = new("Titan Sparks", sparks => sparks.AddParticles(
        Fx.Flash.Scaled(1.5f) with { Colors = [Hues.Cream] },
        Fx.Sparks.Scaled(2.6f) with { Burst = 12 },
        Fx.Debris.Scaled(1.4f) with { Burst = 2 }));

    // Moved to each hit, and never stopped: oil drips from the last place hit for as long as the part lasts.
    private static readonly Template OilLeak = new("Oil Leak", leak => leak.AddParticles(
        Fx.Droplets.Scaled(1.7f).Steady(rate: 3) with { Speed = (0, 1.5f), Colors = [Hues.Soot] },
        Fx.Smoke.Scaled(1.4f).Steady(rate: 1.5f) with { Colors = [Hues.Smoke] }));

    private readonly SceneObject _root;
    private readonly SvgSheet _sheet;
    private readonly short _group = Body.NewGroup();
    private readonly Dictionary<string, SceneObject> _parts = [];
    private readonly Vector2 _origin;
    private SceneObject _torsoPicture = null!;

    /// <summary>Parts named in <paramref name="trim"/> are pictures on the torso; every other is a jointed segment.</summary>
    public TitanRig(SceneObject root, SvgSheet sheet, float mass, params string[] trim)
    {
        (_root, _sheet, Mass) = (root, sheet, mass);
        root.Layer = Layers.Default;
        var (joint, whole) = (sheet.Point(Torso), sheet.Sprite.Bounds);
        var inTorso = joint.Y + sheet.Part(Torso).Sprite.Bounds.Min.Y + RootInset;
        var headInView = whole.Max.Y - FieldManagers.ViewSize + HeadRoom;
        _origin = joint with { Y = MathF.Min(joint.Y, MathF.Min(inTorso, headInView)) };
        var limbMass = mass * (1 - TorsoShare) / (sheet.PartNames.Count - trim.Length - 1);
        foreach (var part in sheet.Parts)
        {
            var picture = root.AddPart(part, _origin, Depth.Titan);
            _parts[part.Name] = part.Name == Torso ? root : picture;
            if (part.Name == Torso)
            {
                _torsoPicture = picture;
                root.Add(new GroundShadow { Caster = picture.Require<SpriteRenderer>(), Width = 7 * Scale });
            }

            if (trim.Contains(part.Name))
            {
                picture.Add(new RagdollTitanPath());
            }
            else
            {
                var segment = AddSegment(part, part.Name == Torso ? mass * TorsoShare : limbMass);
                Wear.AddTo(_parts[part.Name], segment, picture.Require<SpriteRenderer>(), part);
            }
        }

        foreach (var part in sheet.Parts.Where(part => part.Parent is not null && !trim.Contains(part.Name)))
        {
            var segment = this[part.Name];
            segment.Require<RagdollPath>().joint = segment.Add(new HingeJoint { Connected = this[part.Parent!].Body });
        }

        Drive = root.Add(new ConstantForce());
    }

    public float Mass { get; }

    /// <summary>How many times larger than drawn it is.</summary>
    public float Scale => _sheet.Scale;

    public float Weight => Mass * GravityScale * 9.81f;

    /// <summary>The force that steers it.</summary>
    public ConstantForce Drive { get; }

    public SceneObject this[string part] => _parts[part];

    /// <summary>The mass that a fixed force moves at a given speed.</summary>
    public static float MassFor(float force, float speed) => force / (Drag * speed);

    /// <summary>The force that moves it at a given speed.</summary>
    public float ForceFor(float speed) => Mass * Drag * speed;

    /// <summary>An object on a part, at one of the picture's markers.</summary>
    public SceneObject AddPoint(string part, string marker) =>
        this[part].AddChild(marker, _sheet.Point(marker) - (part == Torso ? _origin : _sheet.Point(part)));

    /// <summary>Hinges an arm at its centre of mass, so that it stays where it is aimed however the body moves.</summary>
    public Balance Counterweigh(string arm)
    {
        var body = this[arm].Require<Body>();
        body.CentreOfMass = Vector2.Zero;
        body.AngularDamping = 12;
        return this[arm].Require<Balance>();
    }

    /// <summary>Gives parts the health of the vital ones, without their being vital: what it cannot do without.</summary>
    public void Harden(params string[] parts) =>
        Array.ForEach(parts, part => this[part].Require<RagdollPath>().currentHealth = VitalHealth);

    /// <summary>Lets parts dangle, within an angle of their drawn pose.</summary>
    public void Loosen(float swing, params string[] parts)
    {
        foreach (var segment in parts.Select(part => this[part]))
        {
            segment.Require<Balance>().activeBalance = false;
            segment.Require<HingeJoint>().Limits = (-swing, swing);
            segment.Require<Body>().Inertia = null;
        }
    }

    /// <summary>Puts the hero on the root, and tells it and its segments of each other.</summary>
    public T Finish<T>(T hero)
        where T : RagdollCharacter
    {
        hero.timeToDisapear = FadeSeconds;
        hero.autoDestroyWhenDisapeared = true;
        hero.Balances = [.. _root.GetAllInChildren<Balance>()];
        hero.RagdollPaths = [.. _root.GetAllInChildren<RagdollPath>()];
        Array.ForEach(hero.RagdollPaths, segment => segment.character = hero);
        _root.Add(new TitanArrival(height: _origin.Y - _sheet.Sprite.Bounds.Min.Y));
        _root.Add(new Once(() => !hero.isAlive, Wreck));
        return _root.Add(hero);
    }

    private RagdollPath AddSegment(SvgPart part, float mass)
    {
        var segment = this[part.Name];
        var isVital = part.Name is Torso or "head";
        var isArmed = part.Name is "arm" or "arm-far";
        var body = segment.Add(new Body
        {
            Mass = mass,
            // Inertia grows with the square of the size, or a large part would swing like a small one.
            Inertia = mass * InertiaPerMass * Scale * Scale,
            Group = _group,
            LinearDamping = Drag,
            AngularDamping = 2,
            GravityScale = GravityScale,
        });
        var shape = segment.AddOutline(part.Sprite);
        shape.Friction = 0;
        if (part.Name == Torso)
        {
            // The torso's picture stands above the root, and its shape must be where it is drawn. It stays on the root,
            // where hits look for the segment.
            var lift = _torsoPicture.LocalPosition;
            shape.Paths = [.. shape.Paths.Select(path => Array.ConvertAll(path, corner => corner + lift))];
        }

        return segment.Add(new RagdollPath
        {
            rb = body,
            balance = segment.Add(new Balance { rb = body, balanceForce = Stiffness, currentBalanceForce = Stiffness }),
            bloodSlash = Sparks,
            bloodDrop = OilLeak,
            requireForAlive = isVital,
            currentHealth = isVital || isArmed ? VitalHealth : LimbHealth,
        });
    }

    /// <summary>Whatever held it up in life, a dead machine blows a gasket and drops like scrap.</summary>
    private void Wreck()
    {
        Explosions.Medium.Spawn(_root.Position);
        foreach (var body in _root.GetAllInChildren<Body>())
        {
            (body.GravityScale, body.LinearDamping, body.Inertia, body.CentreOfMass) = (GravityScale, 0.5f, null, null);
        }
    }
}
