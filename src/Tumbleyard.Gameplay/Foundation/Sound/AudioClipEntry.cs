namespace Tumbleyard.Gameplay.Foundation.Sound;

/// <summary>The clip that plays for a name.</summary>
public sealed record AudioClipEntry(QuibAudioName name, AudioClip? clip);
