/*
 * Spawns monsters, civilians and heroes one at a time on a cleared field, lets each fall for a set
 * time, points the camera at it and adds its picture to one contact sheet. The player moves the
 * game on by whole frames, and the photographer draws the last of them. The run is left with the
 * small display and the interface switched off.
 */
using Tumbleyard.Content.Characters.Civilians;
using Tumbleyard.Content.Characters.Monsters;
using Tumbleyard.Content.Items;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Pictures;

/// <summary>The sheet of the characters: each alone on the field, a moment after it has landed.</summary>
internal static class Portraits
{
    private static readonly Vector2 PictureSize = new(360, 400);

    public static void Save(Player player, Photographer photographer, string path)
    {
        player.Play();
        player.Wait(2);
        player.Run.Display.Size = PictureSize;

        using var sheet = new ContactSheet();
        void Add(IEnumerable<Template> characters, float dropHeight, float seconds, float viewSize)
        {
            foreach (var character in characters)
            {
                Characters.ClearField();
                player.Frame();
                character.Spawn(new Vector2(0, dropHeight));
                player.Wait(seconds);

                player.Run.Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
                Camera.Main.Size = viewSize;
                // The character may have shifted since its drop, so the view follows where it is
                // now. Single throws unless exactly one is on the field.
                Camera.Main.Owner.Position = new Vector2(Characters.Whereabouts.Single().Position.X, viewSize * 0.8f);
                // The picture shows the last frame played, so the new view needs a frame of its
                // own.
                player.Frame();
                sheet.Add(photographer.Take(player.Run), character.Name);
            }
        }

        // Monsters are taken before they can jump.
        Add(Rosters.All.Select(monster => monster.Template), dropHeight: 0, seconds: 0.3f, viewSize: 6);
        Add(Townsfolk.All, dropHeight: 0, seconds: 0.5f, viewSize: 3);
        var heroes = Catalogue.Entries.Where(entry => entry.Gesture == Gesture.Steer).Select(hero => hero.Template);
        Add(heroes, dropHeight: 7, seconds: 1, viewSize: 8);
        sheet.Save(path);
    }
}
