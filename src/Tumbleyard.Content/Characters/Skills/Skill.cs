using Tumbleyard.Content.Behaviours;

namespace Tumbleyard.Content.Characters.Skills;

/// <summary>Something that a monster can do to the player's items, mounted on the markers of its sheet.</summary>
public abstract record Skill
{
    /// <summary>The monster's limbs must be in place, and still in the pose in which they are drawn.</summary>
    public abstract void AddTo(SceneObject monster, SvgSheet sheet);

    /// <summary>A child of a limb, at one of the sheet's markers.</summary>
    protected static SceneObject Mount(SceneObject monster, SvgSheet sheet, string limb, string marker) =>
        monster.Children.Single(child => child.Name == limb).AddChild(marker, sheet.Point(marker) - sheet.Part(limb).Pivot);

    /// <summary>A child that is switched off, and sounds each time that it is switched on.</summary>
    protected static SceneObject AddCue(SceneObject owner, AudioClip sound) => owner.AddChild("cue", cue =>
    {
        cue.SetActive(false);
        cue.Add(new SoundCue(sound));
    });

    /// <summary>A picture that repeats along a line.</summary>
    protected static Texture Strip(string name)
    {
        var texture = Art.Sprite($"skills/{name}").Texture;
        texture.Repeats = true;
        return texture;
    }
}
