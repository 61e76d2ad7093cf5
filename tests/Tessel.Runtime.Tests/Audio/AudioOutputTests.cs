/*
 * Plays a looping clip through SDL's disk driver and reads back the recorded file, once after
 * opening the output and once after pausing and resuming the app.
 */
using System.Runtime.InteropServices;
using SDL;

namespace Tessel.Runtime.Tests.Audio;

public sealed class AudioOutputTests : RuntimeTest
{
    [Fact]
    public void ADeviceGetsTheMixWithoutAnyFrameBeingSteppedAndAgainAfterBeingMinimised()
    {
        // This driver stands in for a sound card, and writes what it is given to a file.
        var recording = Path.Combine(DataFolder, "recording.raw");
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_FORMAT, "F32");
        var player = new Node().Add<AudioPlayer>();
        // A sample is divided by 32768, so this pair becomes 0.25 on the left and -0.5 on the
        // right.
        player.Clip = new AudioClip(new Pcm([8192, -16384], AudioEngine.SampleRate, 2));
        player.Loop = true;
        player.Play();

        Assert.True(AudioOutput.Open());
        AssertHeardUntilMinimised();
        // The old recording must go, or the second check could pass on sound from the first.
        File.Delete(recording);
        AppHost.SetPaused(false);
        AssertHeardUntilMinimised();
        AudioOutput.Close();

        void AssertHeardUntilMinimised()
        {
            SpinWait.SpinUntil(() => new FileInfo(recording).Length > 64_000, TimeSpan.FromSeconds(30));
            // Pausing shuts SDL's audio down, so the file is no longer being written when it is
            // read.
            AppHost.SetPaused(true);
            Assert.Equal(0u, (uint)SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO));
            var frames = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).ToArray();
            Assert.Contains(new Vector2(0.25f, -0.5f), frames);
        }
    }
}
