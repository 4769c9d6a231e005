using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Characters.Skills;

/// <summary>Something that a monster can do to the player's items, mounted on the markers of its sheet.</summary>
public abstract record Skill
{
    public abstract void AddTo(IReadOnlyDictionary<string, SceneObject> limbs, SvgSheet sheet);

    /// <summary>A child of a limb, at one of the sheet's markers.</summary>
    protected static SceneObject Mount(
        IReadOnlyDictionary<string, SceneObject> limbs, SvgSheet sheet, string limb, string marker) =>
        limbs[limb].AddChild(marker, sheet.PointOn(limb, marker));

    /// <summary>A child that is switched off, and sounds each time that it is switched on.</summary>
    protected static SceneObject AddCue(SceneObject owner, AudioClip sound) => owner.AddChild("cue", cue =>
    {
        cue.SetActive(false);
        cue.Add(new SoundCue(sound));
    });
}
