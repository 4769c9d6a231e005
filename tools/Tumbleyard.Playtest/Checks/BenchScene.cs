using Tumbleyard.Content;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Gameplay.World.Palette;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Checks;

/// <summary>A load to measure on the play field.</summary>
/// <param name="Name">What it is reported as.</param>
/// <param name="Prepare">Sets it up and lets it settle, which also gives the runtime time to optimise.</param>
/// <param name="Act">Plays the frames that count.</param>
internal sealed record BenchScene(string Name, Action<Player> Prepare, Action<Player> Act)
{
    public static readonly IReadOnlyList<BenchScene> All =
    [
        new("idle", Populate, player => player.Wait(60)),
        new("storm", Populate, Storm),
        new("crowd50", player => Crowd(player, 50), player => player.Wait(10)),
        new("crowd200", player => Crowd(player, 200), player => player.Wait(10)),
    ];

    private static void Populate(Player player)
    {
        player.Wait(2);
        for (var count = Characters.Monsters.Count; count < AutoRespawn.Required.maxMonsterCount; count++)
        {
            AutoRespawn.Required.RequestNewCharacter();
            player.Wait(1);
        }

        var spawner = Characters.CivilianSpawner;
        spawner.spawn = true;
        player.Wait((spawner.maxUnitOnSameTime * spawner.spwantime) + 5);
    }

    private static void Storm(Player player)
    {
        const float Seconds = 60;
        const float Interval = 0.25f;

        var entries = Catalogue.Entries.Where(entry => entry.Gesture != Gesture.Steer).Select(entry => entry.ToData()).ToList();
        for (var turn = 0; turn < Seconds / Interval; turn++)
        {
            var start = Clock.Now;

            // No hand could work the palette this fast.
            ItemUiManager.Required.currentItemData = entries[turn % entries.Count];
            if (Screen.Button(Screen.CloseAdvert) is not null)
            {
                player.Press(Screen.CloseAdvert);
            }

            // Weapons go at a monster. A new monster goes along the field, not into the one before it.
            var place = turn * 7 % 40 - 20;
            var isWeapon = entries[turn % entries.Count].categories != ItemCategories.Monster;
            var target = new Vector2(isWeapon ? Characters.NearestMonster(place)?.X ?? place : place, 5);
            target.X = Math.Clamp(target.X, -20, 20);
            player.Drag(Interval / 2, target + new Vector2(-3, 4), target);
            player.Wait(start + Interval - Clock.Now);
        }
    }

    private static void Crowd(Player player, int count)
    {
        const float Spacing = 9;

        // The same room for each monster at any count, so that only the number differs.
        player.Wait(2);
        Characters.ClearField();
        var solids = player.Run.Scenes.FindAll<Collider>().ConvertAll(collider => collider.Owner);
        solids.FindAll(solid => solid.Layer == Layers.Wall).ForEach(wall => wall.SetActive(false));
        solids.Single(solid => solid.Layer == Layers.Ground).LocalScale = new Vector2(3, 1);

        var roster = AutoRespawn.Required.totalCharacter;
        for (var i = 0; i < count; i++)
        {
            roster[i % roster.Length].Spawn(new Vector2((i - (count / 2)) * Spacing, 1));
        }

        player.Wait(5);
    }
}
