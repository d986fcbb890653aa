using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zelvan.Desktop;

/// <summary>Mixes the voices into the audio device, on the device's thread. Without a device it is silent.</summary>
sealed class Speaker : IDisposable
{
    static readonly ConcurrentQueue<Voice> Arriving = [];
    static readonly List<(Voice Voice, int Position)> Playing = [];

    // Looking for a device can take a while, and no frame must wait for it.
    readonly Lazy<Task<AudioStream?>> opening = new(() => Task.Run(Open));

    public void Play(Voice voice) =>
        Task.Run(async () =>
        {
            if (await opening.Value is null)
                return;
            // Synthesised here, so that neither a frame nor the device waits for it.
            Log.Guard(() =>
            {
                if (voice.Clip.Samples.Length > 0)
                    Arriving.Enqueue(voice);
            });
        });

    public void Dispose()
    {
        if (!opening.IsValueCreated || opening.Value.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static unsafe AudioStream? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    // Without a sound card, Linux's sound library prints a screenful of complaints.
    static unsafe void QuietenAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames)
    {
        while (Arriving.TryDequeue(out var voice))
            Playing.Add((voice, 0));

        var output = new Span<float>(buffer, (int)frames);
        output.Clear();
        for (int i = Playing.Count - 1; i >= 0; i--)
        {
            var (voice, position) = Playing[i];
            if (Mix(voice, ref position, output))
                Playing[i] = (voice, position);
            else
                Playing.RemoveAt(i);
        }
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>False once the voice has ended.</summary>
    static bool Mix(Voice voice, ref int position, Span<float> output)
    {
        if (voice.IsStopped)
            return false;
        var samples = voice.Clip.Samples;
        foreach (ref float sample in output)
        {
            if (position == samples.Length && !voice.Loops)
                return false;
            position %= samples.Length;
            sample += samples[position++] * voice.Volume;
        }
        return true;
    }
}
