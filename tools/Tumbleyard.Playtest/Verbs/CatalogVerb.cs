/*
 * Launches a game, builds the template of each palette entry in it, and prints one JSON line per
 * entry with the component types found.
 */
using System.CommandLine;
using Tumbleyard.Content.Items;
using Tumbleyard.Playtest.Reports;

namespace Tumbleyard.Playtest.Verbs;

/// <summary>Lists the palette.</summary>
internal sealed class CatalogVerb() : Verb("catalog", "Prints a line for each palette entry.")
{
    protected override void Execute(ParseResult request, Launcher launcher) => launcher.Play(_ =>
    {
        foreach (var entry in Catalogue.Entries)
        {
            // Inactive children are searched as well, and Distinct below reduces a type found on
            // several of them to one name.
            var components = entry.Template.Build().GetAllInChildren<Component>(includeInactive: true);
            Console.Out.WriteJson(new
            {
                entry.ItemName,
                Category = entry.Category.ToString(),
                Components = components.Select(component => component.GetType().FullName).Distinct(),
                entry.Title,
                Gesture = entry.Gesture.ToString(),
            });
        }
    });
}
