using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.World;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Playtest.Driving;

public sealed partial class Player
{
    // Long enough for any rewarded advert to pay.
    private const float WatchingTime = 8;

    /// <summary>Goes to the uncovered field of a theme, from the launch or from another theme's field.</summary>
    public void Play(string theme = ThemeKeys.JumbleJamboree)
    {
        GetPastCoverUntil(() => Screen.ShowsField || Screen.ThemeCards.Count > 0, "a field or the home screen");
        if (Screen.ShowsField)
        {
            if (LevelConfiguration.IfExists is not { } level || level.GamePlayTheme == theme)
            {
                return;
            }

            GoHome();
        }

        var card = Screen.ThemeCards.Find(one => one.levelName == theme)
            ?? throw new PlayException($"there is no theme '{theme}'");
        Reach(card.Owner);
        Reach(card.selectMapMain.start.Owner);
        GetPastCoverUntil(() => Screen.ShowsField, "the field");
    }

    /// <summary>Makes an entry the palette's selection, watching an advert for it if it is locked, and closes its clip.</summary>
    public void Select(string itemName)
    {
        var entry = EntryNamed(itemName);
        var palette = ItemUiManager.IfExists ?? throw new PlayException("there is no palette in this scene");
        Reach(palette.totalButtons.First(tab => tab.thisCategories == entry.Category).Owner);
        if (Screen.Selected != itemName)
        {
            var button = palette.itemSpawnedCaches.First(one => one.dat?.itemName == itemName);
            Reach(button.Owner);
            Wait(Screen.Selected == itemName ? 0 : WatchingTime);
        }

        GetPastCoverUntil(() => Screen.ShowsField, "the field");
        if (Screen.Selected != itemName)
        {
            throw new PlayException($"'{itemName}' stayed locked");
        }
    }

    /// <summary>Uses an entry on the monster nearest the middle of the view, with the entry's own gesture.</summary>
    public void Use(string itemName)
    {
        if (Screen.Selected != itemName || !Screen.ShowsField)
        {
            Select(itemName);
        }

        var entry = EntryNamed(itemName);
        var view = Camera.Main.View;
        var torso = Characters.NearestMonster(view.Centre.X) ?? new Vector2(view.Centre.X, 4);

        // Clear of the palette below and the menu above.
        var target = Vector2.Clamp(torso, view.Min + (view.Size * new Vector2(0.1f, 0.35f)), view.Max - (view.Size * 0.25f));
        var side = target.X > view.Centre.X ? -1 : 1;
        Vector2 Beside(float x, float y) => target + new Vector2(side * x, y);
        switch (entry.Gesture)
        {
            case Gesture.Tap:
                Tap(entry.Category == ItemCategories.Monster ? Beside(8, 2) : Beside(0, 2));
                break;
            case Gesture.TapOnLimb:
                Tap(target);
                break;
            case Gesture.DragToAim:
                Drag(0.7f, Beside(13, 2), target);
                break;
            case Gesture.DrawPath:
                Drag(1.2f, Beside(16, 0), Beside(14, 6), Beside(9, 9), Beside(4, 7), target, Beside(-1, -2));
                break;
            case Gesture.Hold:
                // Pulled back, since a held item points away from the finger.
                Drag(3, Beside(7, 2), Beside(11, 2), Beside(12, 4), Beside(11, 2));
                break;
            case Gesture.Steer:
                Tap(Beside(13, 3));
                Attack(towards: -side);
                break;
        }
    }

    private static PaletteEntry EntryNamed(string itemName) =>
        Catalogue.Entries.FirstOrDefault(entry => entry.ItemName == itemName)
        ?? throw new PlayException($"the palette has no entry '{itemName}'");

    private void GoHome()
    {
        Press("homeSceneClickBtn");
        GetPastCoverUntil(() => Screen.Button("Ok") is not null, "the question");
        Wait(0.5f);
        Press("Ok");
        GetPastCoverUntil(() => Screen.ThemeCards.Count > 0 && !Loading.Required.isLoadingScreen, "the home screen");
    }

    /// <summary>Steers a new hero a little way, and attacks with whatever it has.</summary>
    private void Attack(int towards)
    {
        GetPastCoverUntil(() => Screen.Sticks.Count > 0, "the hero's stick");
        Stick(Screen.MoveStick, new Vector2(towards, 0.3f));
        Wait(0.6f);
        Stick(Screen.MoveStick, Vector2.Zero);
        if (Screen.Sticks.Exists(stick => stick.Owner.Name == Screen.AttackStick))
        {
            Stick(Screen.AttackStick, new Vector2(towards, -0.15f));
            Wait(3);
            Stick(Screen.AttackStick, Vector2.Zero);
        }
        else
        {
            // An attack button starts out cooling down.
            Wait(1.6f);
        }

        HoldKeys(Keys.Action, 0.8f);
    }
}
