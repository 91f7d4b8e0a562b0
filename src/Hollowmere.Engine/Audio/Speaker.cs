using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Hollowmere.Engine;

/// <summary>Sends a game's mix to the sound device, which it opens in the background.</summary>
public sealed class Speaker(AudioService audio) : IDisposable
{
    // 80 ms in all: enough to ride out a few slow frames, and little enough that a hit sounds on time.
    private const int BufferSamples = 512;
    private const int QueuedBuffers = 5;

    private readonly Task<DynamicSoundEffectInstance> opening = Task.Run(Open);
    private readonly byte[] buffer = new byte[BufferSamples * sizeof(short)];

    /// <summary>Tops up the device's queue. Call it once a frame, on the main thread.</summary>
    public void Update()
    {
        if (audio.Mixer is not { } mixer || !opening.IsCompleted)
            return;

        if (opening.Exception is { } failure)
        {
            Log.Warning($"[Audio] No sound device, so the game is silent: {failure.GetBaseException().Message}");
            audio.Mixer = null;
            return;
        }

        // This is where MonoGame notices which buffers have been played.
        Microsoft.Xna.Framework.FrameworkDispatcher.Update();
        var stream = opening.Result;
        for (var queued = stream.PendingBufferCount; queued < QueuedBuffers; queued++)
        {
            mixer.Read(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            stream.SubmitBuffer(buffer);
        }

        if (stream.State != SoundState.Playing)
            stream.Play();
    }

    public void Dispose()
    {
        audio.Mixer = null;
        if (opening.IsCompletedSuccessfully)
            opening.Result.Dispose();
    }

    private static DynamicSoundEffectInstance Open()
    {
        Alsa.KeepQuiet();

        // With no device this fails first, leaving no half-built stream for the finalizer.
        SoundEffect.Initialize();
        return new DynamicSoundEffectInstance(Synthesizer.SampleRate, AudioChannels.Mono);
    }
}
