using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tumbleyard.Gameplay.Characters.Civilians;
using Tumbleyard.Gameplay.Foundation;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Reports;

/// <summary>What can be seen of the game at one moment.</summary>
public static class GameState
{
    public static object Of(Player player)
    {
        var scenes = player.Run.Scenes;
        return new
        {
            Time = Math.Round(Clock.Now, 3),
            Scene = scenes.ActiveName,
            Faults = player.Run.Faults.Count,
            Objects = scenes.Roots.Sum(CountObjects),
            Hash = Hash(scenes.FindAll<Body>()),
            Camera = scenes.Find<Camera>() is { } camera ? new { camera.Owner.Position.X, camera.Owner.Position.Y, camera.Size } : null,
            Selected = Screen.Selected,
            Civilians = scenes.FindAll<SpineRagdollCharacter>().ConvertAll(civilian => new
            {
                civilian.Position.X,
                civilian.Position.Y,
                Alive = civilian.ragdollCivilHealth.isAlive,
                civilian.Ragdolled,
            }),
            Components = new SortedDictionary<string, int>(
                scenes.FindAll<Component>().CountBy(component => component.GetType().Name).ToDictionary(), StringComparer.Ordinal),
            Buttons = Screen.Buttons.Select(button => button.Owner.Name).ToList(),
            Toasts = ToastMessageLogger.IfExists?.Owner.GetAllInChildren<Label>().ConvertAll(toast => toast.Text) ?? [],
            Screen.Advert,
        };
    }

    private static int CountObjects(SceneObject root) => 1 + root.Children.Sum(CountObjects);

    private static string Hash(List<Body> bodies)
    {
        float[] poses = [.. bodies.Select(body => body.Owner).SelectMany(at => (float[])[at.Position.X, at.Position.Y, at.Rotation])];
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())), 0, 8);
    }
}
