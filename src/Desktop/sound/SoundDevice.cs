using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pipstorm.Desktop;

/// <summary>The machine's speakers, fed from the engine's mixer. Without any, the game runs silently. One at a time.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback carries no state of its own.
    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        using (new QuietAlsa())
            Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found; the game will be silent.");
            return;
        }
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Output = Mixer;
    }

    public ISoundOutput Output { get; } = new SilentSoundOutput();

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames));
}
