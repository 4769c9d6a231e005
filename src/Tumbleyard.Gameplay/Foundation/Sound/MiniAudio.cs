namespace Tumbleyard.Gameplay.Foundation.Sound;

/// <summary>
/// Plays named clips on a ring of channels. It does not ask the sound setting, but switched off, the setting mutes the whole
/// output, so these are not heard either.
/// </summary>
public sealed class MiniAudio : Singleton<MiniAudio>
{
    private const int ChannelCount = 10;

    public List<AudioClipEntry> audioEntries = [];

    private readonly Dictionary<QuibAudioName, AudioClip> audioMap = [];
    private readonly List<AudioSource> sources = [];
    private int currentIndex;

    /// <summary>Takes the next channel, cutting whatever it was playing.</summary>
    public void Play(QuibAudioName name)
    {
        if (!audioMap.TryGetValue(name, out var clip))
        {
            return;
        }

        sources[currentIndex].Clip = clip;
        sources[currentIndex].Play();
        currentIndex = (currentIndex + 1) % sources.Count;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        while (sources.Count < ChannelCount)
        {
            sources.Add(Owner.Add(new AudioSource()));
        }

        foreach (var (name, clip) in audioEntries)
        {
            if (clip is not null)
            {
                audioMap.TryAdd(name, clip);
            }
        }
    }
}
