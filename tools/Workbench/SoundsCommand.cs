/*
 * Renders the sound clips found under Audio/ and writes each as a mono WAV file of 32-bit floats,
 * in a folder that is created if missing. Clips are loaded one after another, then rendered and
 * written in parallel, so Render has to bear running for different clips at once.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Grelmoth.Desktop;

namespace Grelmoth.Workbench;

/// <summary>The verb "sounds": every sound and tune as a WAV file, to listen to or measure.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR");
        var command = new Command("sounds", "Save every sound as a WAV file") { directory };
        command.SetAction(result => Run(Directory.CreateDirectory(result.GetValue(directory)!).FullName));
        return command;
    }

    private static int Run(string directory)
    {
        Runtime.Start(GameSetup.Options());
        List<SoundClip> clips =
            [.. AssetLibrary.Files.Where(file => file.StartsWith("Audio/")).Select(AssetLibrary.LoadFile).OfType<SoundClip>()];
        Parallel.ForEach(clips, clip => WriteWav(Path.Combine(directory, $"{clip.Path.Replace('/', '-')}.wav"), clip.Render()));
        return Summary.Print(new { sounds = clips.Count }, isSuccess: true);
    }

    private static void WriteWav(string path, float[] samples)
    {
        const int FormatBytes = 16;
        // The WAV format's code for floating-point samples. The constants' types matter too,
        // because Write puts out two bytes for a short and four for an int.
        const short FloatSamples = 3;
        const short Channels = 1;

        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for "WAVE", 8 for each of the two chunk headers,
        // the format and the data. 1000 samples are 4000 bytes, which gives 4036.
        file.Write(data.Length + FormatBytes + 20);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(FloatSamples);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * sizeof(float));
        file.Write((short)sizeof(float));
        file.Write((short)(sizeof(float) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
