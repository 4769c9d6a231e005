using Game.UI.Pool;
using Tumbleyard.Content.Effects;
using Tumbleyard.Content.Items.Supernatural;
using Tumbleyard.Content.Sound;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Content.Stages;

/// <summary>What everything on the field relies on: touches, the camera, sound and the effect pools.</summary>
public static class FieldManagers
{
    /// <summary>Where the camera starts.</summary>
    public static readonly Vector2 CameraHome = new(0, 6.5f);

    /// <summary>The camera's size before any zoom: half the height of the view, in world units.</summary>
    public const float ViewSize = 14;

    public static void AddTo(SceneObject scene)
    {
        var camera = scene.AddChild("Camera", CameraHome, AddCamera);
        scene.AddChild("Touches", touches => touches.Add(new TouchEventManager
        {
            minSelectRadius = 0.5f,
            maxSelectRadius = 1.5f,
            cameraController = camera.Require<CameraDrag>(),
        }));
        scene.AddChild("Sound", sound =>
        {
            sound.Add(new SoundManager
            {
                AudioSource = sound.Add(new AudioSource()),
                dropSound = Sounds.Drop,
                humanHit = Sounds.HumanHit,
            });
            sound.Add(new MiniAudio { audioEntries = [.. SupernaturalFamily.NamedSounds] });
        });
        scene.AddChild("Game Manager", manager => manager.Add(new GameManager
        {
            BloodPooling = AddPool(manager, BodyEffects.BloodBurst, count: 24),
            groundFirePooling = AddPool(manager, GroundFire.Template, count: 6),
            groundedFx = AddPool(manager, BodyEffects.LandingDust, count: 4),
        }));
    }

    private static void AddCamera(SceneObject camera)
    {
        camera.Add(new Camera { Size = ViewSize, Background = Color.Hex(0x2B1F66) });
        camera.Add(new MouseCamera());
        camera.Add(new CameraDrag
        {
            minZoom = 8,
            maxZoom = 24,
            minX = -18,
            maxX = 18,
            minY = 3.5f,
            maxY = 22,

            // Slow to start, so that the wobble of a tap leaves the view alone, and then as quick as the finger.
            panSpeedCurve = new Curve((0, 1.2f), (0.2f, 12)),
        });
    }

    private static ComponentPoolFactory AddPool(SceneObject manager, Template effect, int count)
    {
        var pool = manager.AddChild($"{effect.Name} Pool");
        return pool.Add(new ComponentPoolFactory
        {
            _prefab = effect,
            _count = count,
            _content = pool.AddChild("Live"),
            _poolStorage = pool.AddChild("Parked"),
        });
    }
}
