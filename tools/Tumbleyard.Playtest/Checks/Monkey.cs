/*
 * Turns a seed and the current screen into one script line per call of NextLine. Showing sticks
 * come first, then the palette, then theme cards and buttons, and the chosen helper draws again
 * for the details. All draws share one stream, so an added, removed or reordered draw changes the
 * lines that follow for the same seed.
 */
using Tumbleyard.Content.Items;
using Tumbleyard.Playtest.Driving;

namespace Tumbleyard.Playtest.Checks;

/// <summary>Makes up script lines that suit what is on the screen. Since it acts by lines alone, they replay its game.</summary>
internal sealed class Monkey(int seed)
{
    // These cover the field for seconds, so they are pressed less often than the rest.
    private static readonly string[] Exits = ["resetButton", "homeSceneClickBtn", "backToHomeButton"];

    private readonly RandomStream _chance = new RandomStream(seed).Fork();

    public string NextLine()
    {
        if (Screen.Sticks is [_, ..] sticks && Chance(0.85f))
        {
            return Steer(_chance.Pick(sticks).Owner.Name);
        }

        // Also reached with sticks showing, in the 15% of calls that do not steer.
        if (Screen.ShowsPalette)
        {
            return ActOnField();
        }

        return Screen.ThemeCards is [_, ..] cards && Chance(0.2f) ? $"try play {_chance.Pick(cards).levelName}"
            : Chance(0.7f) ? Press()
            : Fidget();
    }

    /// <summary>
    /// One draw is tested against rising limits, so each share is the gap to the limit before: use
    /// gets 0.32 - 0.22, or 10%, and Fidget the last 33%.
    /// </summary>
    private string ActOnField() => _chance.Next() switch
    {
        < 0.22f => $"try select {_chance.Pick(Catalogue.Entries).ItemName}",
        < 0.32f => $"try use {_chance.Pick(Catalogue.Entries).ItemName}",
        < 0.55f => Touch(),
        < 0.67f => Press(),
        _ => Fidget(),
    };

    private string Steer(string stick) => _chance.Next() switch
    {
        < 0.35f => $"stick {stick} {Between(-1, 1)} {Between(-1, 1)}",
        < 0.45f => $"stick {stick} 0 0",
        < 0.6f => $"key {_chance.Pick(Enum.GetValues<Keys>())} {Between(0, 1.5f)}",
        _ => Fidget(),
    };

    private string Press()
    {
        // Each exit gets its own draw and stays in the list 40% of the time. If no name is left,
        // the line becomes a wait.
        var names = Screen.Buttons.Select(button => button.Owner.Name).Where(name => !Exits.Contains(name) || Chance(0.4f));
        return names.ToList() is not [_, ..] choices ? Pause()
            : Chance(0.9f) ? $"press {_chance.Pick(choices)}"
            : $"hold {_chance.Pick(choices)} {Between(0, 1)}";
    }

    private string Fidget() => _chance.Next() switch
    {
        < 0.2f => Touch(),
        < 0.28f => $"try wheel {Between(-4, 4)}",
        < 0.36f => $"try pan {Between(-15, 15)} {Between(-6, 6)}",
        < 0.37f => "minimise",
        _ => Pause(),
    };

    /// <summary>
    /// Points are picked inside the camera's current view, so without a camera there is nothing to
    /// aim at and it waits.
    /// </summary>
    private string Touch() => Run.Current.Scenes.Find<Camera>() is not { View: var view } ? Pause()
        : Chance(0.6f) ? $"tap {PointIn(view)}"
        : $"drag {Between(0, 1.5f)} {string.Join(' ', Enumerable.Range(0, _chance.Range(1, 5)).Select(_ => PointIn(view)))}";

    private string Pause() => $"wait {Between(0.1f, 1.2f)}";

    private string PointIn(Rect view) => $"{Between(view.Min.X, view.Max.X)} {Between(view.Min.Y, view.Max.Y)}";

    private string Between(float min, float max) => $"{_chance.Range(min, max):0.##}";

    private bool Chance(float probability) => _chance.Next() < probability;
}
