using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Tumbleyard.Desktop.Native;

namespace Tumbleyard.Desktop.Audio;

/// <summary>Streams the engine's mix to the sound device.</summary>
internal sealed class Speaker : IDisposable
{
    private const int SamplesPerBuffer = 512;

    // 70 ms: enough to ride out a slow frame, too little to hear as lag.
    private const int BuffersAhead = 6;

    private readonly DynamicSoundEffectInstance _stream = new(AudioClip.SampleRate, AudioChannels.Mono);
    private readonly float[] _mix = new float[SamplesPerBuffer];
    private readonly byte[] _buffer = new byte[SamplesPerBuffer * sizeof(short)];

    private Speaker()
    {
        _stream.Play();
    }

    /// <summary>Opens the sound device, or returns null where there is none.</summary>
    public static Speaker? TryOpen()
    {
        Alsa.Hush();
        try
        {
            return new Speaker();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>Tops up the device's queue.</summary>
    public void Feed(Mixer mixer)
    {
        var samples = MemoryMarshal.Cast<byte, short>(_buffer.AsSpan());
        for (var queued = _stream.PendingBufferCount; queued < BuffersAhead; queued++)
        {
            mixer.Mix(_mix);
            for (var i = 0; i < _mix.Length; i++)
            {
                samples[i] = (short)(Math.Clamp(_mix[i], -1, 1) * short.MaxValue);
            }

            _stream.SubmitBuffer(_buffer);
        }
    }

    public void Dispose() => _stream.Dispose();
}
