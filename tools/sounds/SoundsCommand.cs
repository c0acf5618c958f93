/*
 * Renders each recipe of the sound bank in turn, prints a CSV line of its figures and saves the
 * samples as a mono 16-bit WAV file in the chosen folder, which is created if missing.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brazzle.Tools;

/// <summary>Writes every sound as a WAV file to listen to or to look at, and prints its measurements.</summary>
public sealed class SoundsCommand : ITool
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the WAV files go" };
        var command = new Command("sounds", "Write every sound as a WAV file, and measure it") { folder };
        command.SetAction(parsed =>
        {
            var output = Directory.CreateDirectory(parsed.GetValue(folder)!.FullName).FullName;
            Console.WriteLine("clip,seconds,peak,loudness_db,synthesis_ms");
            foreach (var recipe in SoundBank.Recipes.Values)
            {
                var watch = Stopwatch.StartNew();
                var samples = Synthesizer.Render(recipe);
                // Read before the measuring and writing, so that it times synthesis alone.
                var took = watch.ElapsedMilliseconds;
                Console.WriteLine($"{recipe.Name},{recipe.Seconds},{samples.Max(MathF.Abs):0.00},{Mastering.Loudness(samples):0.0},{took}");
                // A slash left in the name would point into a subfolder.
                WriteWave(Path.Combine(output, recipe.Name.Replace('/', '-') + ".wav"), samples);
            }
        });
        return command;
    }

    private static void WriteWave(string path, float[] samples)
    {
        const short Uncompressed = 1, Channels = 1, BytesPerSample = 2;
        // The RIFF size skips the first 8 bytes of the file: 4 for WAVE, 24 for the format chunk
        // and 8 for the data header make 36.
        const int FormatSize = 16, HeaderSize = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // The argument's type sets the field's width, and the product is an int, which would write
        // four bytes instead of two.
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Expects samples from -1 to 1; the cast drops the fraction, so 0.5 becomes 16383.
        foreach (var sample in samples) file.Write((short)(sample * short.MaxValue));
    }
}
