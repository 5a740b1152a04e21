using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using DeviceStream = Raylib_cs.AudioStream;

namespace Vantak.Desktop;

/// <summary>Streams the engine's mix to the sound device, from the device's own thread. Without a device the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    private readonly DeviceStream? stream;

    public Speakers()
    {
        SilenceAlsaComplaints();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: playing silently.");
            return;
        }

        AudioMixer.Enabled = true;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } open)
        {
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>On a machine without a sound card, Linux's sound library would fill the terminal while devices are looked for.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => AudioMixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
