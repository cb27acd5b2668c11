/*
 * Wraps abc2midi, fluidsynth, sox and oggenc so that callers deal only in Waveforms. Each method
 * writes its input to a scratch folder, starts programs there through Run, and reads the result
 * back or copies it out. The file names are fixed and reused, so one Studio serves one caller at a
 * time. Dispose deletes the folder with all that is in it.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SevenDawns.Workbench.Baking.Audio;

/// <summary>The outside programs that make sound, run in a scratch folder. Equal sources give equal files.</summary>
public sealed class Studio : IDisposable
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    /// <summary>
    /// Raw files have no header, so this must agree with what fluidsynth is told to write and with
    /// the interleaved stereo floats of Waveform.
    /// </summary>
    private const string RawFormat = "-t f32 -r 44100 -c 2";
    private const string SynthSettings = "-ni -q -r 44100 -g 0.3 -T raw -O float -C 0 -o synth.dynamic-sample-loading=1";
    private const string Hall =
        "-o synth.reverb.room-size=0.78 -o synth.reverb.damp=0.35 -o synth.reverb.width=1 -o synth.reverb.level=0.8";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bake");

    /// <summary>Plays an ABC score on the General MIDI instruments, until its last echo has died.</summary>
    public Waveform Perform(string score)
    {
        File.WriteAllText(PathOf("score.abc"), score);
        string remarks = Run("abc2midi", "score.abc -o score.mid");
        // Run looks only at the exit code, so complaints about the score are found by searching
        // the printed text.
        if (remarks.Contains("Error") || remarks.Contains("Warning"))
        {
            throw new InvalidDataException(remarks);
        }

        Run("fluidsynth", $"{SynthSettings} {Hall} -F out.raw {SoundFont} score.mid");
        return ReadOutput();
    }

    /// <summary>Runs a chain of sox effects that begins with <c>synth</c>.</summary>
    public Waveform Synthesize(string effects)
    {
        // The -n option stands in for an input file, and -R makes sox's random numbers repeat, so
        // noise comes out the same each time.
        Run("sox", $"-R -r 44100 -c 2 -n {RawFormat} out.raw {effects}");
        return ReadOutput();
    }

    /// <summary>Runs a chain of sox effects over a sound.</summary>
    public Waveform Treat(Waveform sound, string effects)
    {
        WriteInput(sound);
        Run("sox", $"-R {RawFormat} in.raw {RawFormat} out.raw {effects}");
        return ReadOutput();
    }

    public void Encode(Waveform sound, string path, bool mono)
    {
        WriteInput(sound);
        // Without -D sox could add random dither when reducing to 24 bits.
        Run("sox", $"-D {RawFormat} in.raw -b 24 -c {(mono ? 1 : 2)} out.wav");
        // A fixed serial replaces the random one that would make equal sounds give different
        // files.
        Run("oggenc", $"--quiet --serial 1 --quality {(mono ? 4 : 1)} -o out.ogg out.wav");
        // The target is replaced only after both programs succeed, so a failed encode leaves the
        // earlier file alone.
        File.Copy(PathOf("out.ogg"), path, overwrite: true);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private string PathOf(string file) => Path.Combine(folder.FullName, file);

    private void WriteInput(Waveform sound) =>
        File.WriteAllBytes(PathOf("in.raw"), MemoryMarshal.AsBytes(sound.Samples.AsSpan()));

    /// <summary>
    /// Loads the whole file into memory, because the next run overwrites out.raw.
    /// </summary>
    private Waveform ReadOutput() => new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(PathOf("out.raw"))).ToArray());

    private string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using Process process = Process.Start(start)!;
            // Both streams are drained at once. Read one after the other, a program that filled
            // the second pipe would wait for us while we waited for it.
            Task<string> errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new InvalidDataException($"{program} {arguments}: {output}");
        }
        catch (Win32Exception error)
        {
            // Process.Start throws Win32Exception when it cannot start the program; as an
            // IOException it counts as a fault of this one job.
            throw new IOException($"Baking audio needs {program}; see content/audio/README.md.", error);
        }
    }
}
