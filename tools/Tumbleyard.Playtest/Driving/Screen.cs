using Tumbleyard.Gameplay.Shell;
using Tumbleyard.Gameplay.Shell.Home;
using Tumbleyard.Gameplay.World.Palette;

namespace Tumbleyard.Playtest.Driving;

/// <summary>What a player sees of the current run's interface. A control goes by its object's name.</summary>
public static class Screen
{
    public const string CloseAdvert = "closeAdvert";
    public const string MoveStick = "moveJoystick";
    public const string AttackStick = "AttackJoystick";

    /// <summary>The buttons that a tap would reach now.</summary>
    public static List<Button> Buttons => Run.Current.UI.PressableButtons();

    /// <summary>The sticks that a finger would reach now.</summary>
    public static List<PointerTarget> Sticks => Run.Current.Scenes.FindAll<PointerTarget>()
        .FindAll(stick => stick.Owner.Name is MoveStick or AttackStick && CanTouch(stick));

    public static List<SelectMapButton> ThemeCards => Run.Current.Scenes.FindAll<SelectMapButton>();

    public static string? Selected => ItemUiManager.IfExists?.currentItemData?.itemName;

    /// <summary>The format of the full-screen advert on show: the name of the object that holds its close button.</summary>
    public static string? Advert => Run.Current.Scenes.FindAll<Box>()
        .Find(box => box.Owner.Children.Any(child => child.Name == CloseAdvert))?.Owner.Name;

    /// <summary>The play scene is open, and nothing lies over the middle of its field.</summary>
    public static bool ShowsField => Run.Current.Scenes.ActiveName == SceneNames.Play
        && Loading.IfExists is not { isLoadingScreen: true }
        && Run.Current.UI.RayCast(Run.Current.Display.Size / 2).Count == 0;

    public static bool ShowsPalette => ShowsField && ItemUiManager.IfExists is { itemContent.IsActive: true };

    public static Button? Button(string name) => Buttons.Find(button => button.Owner.Name == name);

    public static bool CanTouch(PointerTarget control) => Run.Current.UI.TargetAt(control.Owner.Position) == control;
}
