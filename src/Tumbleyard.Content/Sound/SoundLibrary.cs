namespace Tumbleyard.Content.Sound;

/// <summary>Every clip of the game: the fields of the classes in this namespace.</summary>
public static class SoundLibrary
{
    public static IEnumerable<AudioClip> Clips => typeof(SoundLibrary).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(SoundLibrary).Namespace)
        .SelectMany(type => type.GetFields())
        .Where(member => member.IsStatic)
        .Select(member => member.GetValue(null))
        .OfType<AudioClip>();
}
