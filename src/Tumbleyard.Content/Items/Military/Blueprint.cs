using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Items.Military;

/// <summary>A machine's drawing, measured from one of its markers: what a template needs to put the pieces together.</summary>
internal readonly record struct Blueprint(SvgSheet Sheet, Vector2 Origin)
{
    public static Blueprint Of(string drawing, string origin) =>
        new Blueprint(Art.Sheet($"military/{drawing}"), default).From(origin);

    /// <summary>The same drawing, for pieces that hang on the part of that name.</summary>
    public Blueprint From(string marker) => this with { Origin = Sheet.Point(marker) };

    public Vector2 At(string marker) => Sheet.Point(marker) - Origin;

    /// <param name="owner">An object that stands at the origin.</param>
    /// <param name="part">The piece's name.</param>
    /// <param name="lift">Its drawing order against the other pieces.</param>
    public SceneObject Add(SceneObject owner, string part, int lift = 0) =>
        owner.AddPart(Sheet.Part(part), Origin, Depth.Item + lift);

    /// <summary>Adds the piece that an engine's sound fades with.</summary>
    public SceneObject AddHumming(SceneObject owner, string part, AudioClip engine, int lift = 0)
    {
        var piece = Add(owner, part, lift);
        piece.Add(Hum.Of(engine, piece.Require<SpriteRenderer>()));
        return piece;
    }
}
