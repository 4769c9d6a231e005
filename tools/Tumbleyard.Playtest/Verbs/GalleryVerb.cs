/*
 * Films palette entries in use, each in a game of its own so that nothing carries over from the
 * one before, and saves a sheet of the characters when the filter lets it through. Execute chooses
 * the entries and file names, and Show plays one entry. Show takes its readings of health and
 * scene roots before the entry is used, then compares them with the state afterwards to print a
 * JSON line. One photographer serves all the games.
 */
using System.CommandLine;
using Tumbleyard.Content.Items;
using Tumbleyard.Gameplay.Characters.Monsters;
using Tumbleyard.Playtest.Driving;
using Tumbleyard.Playtest.Pictures;
using Tumbleyard.Playtest.Reports;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Films each palette entry on a fresh field, and reports what it did, how it sounded and what it left behind.</summary>
internal sealed class GalleryVerb : Verb
{
    /// <summary>
    /// Serves both as the sheet's file name and as the word that --only is matched against.
    /// </summary>
    private const string CharacterSheet = "characters";
    private const float SecondsForMonstersToLand = 3;
    private const float SecondsToClearUp = 20;

    private readonly Argument<string> _folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> _only = new("--only") { Description = "A category, part of a name, or \"characters\"." };
    private readonly Option<int> _seconds = Ranged("--seconds", "How long each film is.", 6, min: 1, max: 120);
    private readonly Option<int> _frames = Ranged("--frames", "Pictures on a filmstrip.", 12, min: 1, max: 100);

    public GalleryVerb()
        : base("gallery", "Writes a filmstrip of each palette entry in use, and a sheet of the characters.")
    {
        Add(_folder);
        Add(_only);
        Add(_seconds);
        Add(_frames);
    }

    protected override void Execute(ParseResult request, Launcher launcher)
    {
        var only = request.GetValue(_only) ?? "";
        // An empty filter is contained in every name, so leaving out --only selects everything.
        bool IsWanted(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);
        string PathOf(string name) => Path.Combine(request.GetRequiredValue(_folder), $"{name}.png");

        using var photographer = new Photographer();
        var entries = Catalogue.Entries.Where(entry => IsWanted(entry.Path)).ToList();
        if (IsWanted(CharacterSheet))
        {
            launcher.Play(player => Portraits.Save(player, photographer, PathOf(CharacterSheet)), skipsGuide: true);
        }
        else if (entries.Count == 0)
        {
            // Reached only if the sheet was not wanted either; a filter that matches just the
            // sheet is no error.
            throw new PlayException($"nothing in the gallery matches '{only}'");
        }

        foreach (var entry in entries)
        {
            // An entry named "Big Box" is saved as "Big-Box.png".
            var path = PathOf(entry.ItemName.Replace(' ', '-'));
            Film StartFilm(Player player) =>
                new(player, photographer, path, request.GetValue(_seconds), request.GetValue(_frames));
            launcher.Play(player => Show(player, entry, path, StartFilm), skipsGuide: true);
        }
    }

    private static void Show(Player player, PaletteEntry entry, string file, Func<Player, Film> startFilm)
    {
        var microphone = new Microphone(player);
        player.Play();
        player.Select(entry.ItemName);
        player.Wait(SecondsForMonstersToLand);

        // These readings must come after the wait for landing, or harm from the fall would be
        // charged to the entry.
        var healthBefore = Health();
        var before = player.Run.Scenes.Roots.ToList();
        // Drops what was heard while the field was being set up.
        microphone.Forget();
        using (var film = startFilm(player))
        {
            player.Use(entry.ItemName);
            film.Finish();
        }

        // Copied before the long wait below, so that sounds made while clearing up are not
        // reported.
        var (sounds, peak) = (microphone.Clips.ToList(), microphone.Peak);
        // Compares each limb's stored health with its present value: limbs going from 100 to 70
        // and from 50 to 50 give a harm of 30. Limbs that appeared later are not counted.
        var harm = healthBefore.Sum(limb => limb.Value - limb.Key.currentHealth);
        player.Wait(SecondsToClearUp);
        // What is left behind is the roots that are new since the entry was used, less the
        // characters. Faults are those of the whole run, setting up included.
        Console.Out.WriteJson(new
        {
            entry.ItemName,
            file,
            Faults = player.Run.Faults.Count,
            harm,
            sounds,
            peak,
            LeftBehind = player.Run.Scenes.Roots.Except(before).Except(Characters.Whereabouts.Select(one => one.Character))
                .Select(root => root.Name),
        });
    }

    private static Dictionary<RagdollBodyPart, int> Health() =>
        Characters.Monsters.SelectMany(Characters.AttachedLimbs).ToDictionary(limb => limb, limb => limb.currentHealth);
}
