/*
 * Plays a looping hum through a real audio device whose output goes to a file, closes the game in
 * the middle of it, and reads the file back as samples. The world is disposed first and the device
 * after it, and the file is read only once both are gone.
 */
using System.Runtime.InteropServices;
using SDL;
using Whiteline.Desktop;
using Whiteline.Tests.Engine.Audio;

namespace Whiteline.Tests.Desktop;

public sealed class AudioDeviceTests : WorldTest
{
    [Fact]
    public void A_game_closed_while_a_sound_plays_lets_it_fade_out_rather_than_cutting_it_off()
    {
        var folder = Directory.CreateTempSubdirectory();
        var heard = Path.Combine(folder.FullName, "heard.raw");

        // This driver writes what the speakers would be given to a file, as fast as they would take it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, heard);
        try
        {
            using (var device = AudioDevice.Open() ?? throw new InvalidOperationException("No sound device was opened."))
            {
                Relaunch(new Host { Mixer = device.Mixer });
                Place(new SoundSource { Clip = SoundTests.Hum(), Loops = true, PlaysWhenEnabled = true });
                // Fifteen frames with 20 ms of real sleep give the device at least 0.3 seconds to
                // take sound while the hum plays.
                for (var frame = 0; frame < 15; frame++)
                {
                    Frames();
                    Thread.Sleep(20);
                }

                World.Dispose();
            }

            var samples = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(heard)).ToArray();
            // Proves that the hum was heard at all; a silent file would pass the two checks that
            // follow.
            Assert.InRange(samples.Max(), 0.2f, 1f);
            Assert.InRange(samples[^200..].Max(Math.Abs), 0f, 0.001f);
            // Compares samples two apart, which with two interleaved channels is the next sample
            // of the same side. Cutting the hum off would leave a step larger than 0.02.
            Assert.InRange(samples.Zip(samples.Skip(2), (before, after) => Math.Abs(after - before)).Max(), 0f, 0.02f);
        }
        finally
        {
            // Hints hold for the whole process, so they are reset even after a failure, or later
            // tests would open the disk driver too.
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DRIVER);
            SDL3.SDL_ResetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE);
            folder.Delete(recursive: true);
        }
    }
}
