/*
 * Pipes a recording as WAV into an external encoder, which writes the sound file itself. Save
 * chooses the program by the path's extension, and a program that will not start or that ends with
 * a nonzero code becomes an IOException, which SoundsCommand reports.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quillix.Content;

/// <summary>Saves a recording as Ogg Vorbis or MP3, by way of the programs oggenc and lame.</summary>
internal static class SoundEncoder
{
    public static void Save(Recording recording, string path)
    {
        // A fixed serial number makes an Ogg file repeatable.
        ProcessStartInfo command = Path.GetExtension(path) switch
        {
            ".ogg" => new("oggenc", ["--quiet", "--quality=4", "--serial=1", "--output", path, "-"]),
            ".mp3" => new("lame", ["--quiet", "-V", "3", "--noreplaygain", "-", path]),
            _ => throw new InvalidDataException($"{path}: a sound is either .ogg or .mp3."),
        };
        command.RedirectStandardInput = true;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = Start(command);
        // WriteWave closes the pipe when done, which tells the encoder that its input has ended.
        // Without that, the wait below would not return.
        recording.WriteWave(encoder.StandardInput.BaseStream);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"{command.FileName} could not write {path}.");
        }
    }

    private static Process Start(ProcessStartInfo command)
    {
        try
        {
            return Process.Start(command)!;
        }
        catch (Win32Exception error)
        {
            throw new IOException($"{command.FileName} is missing: install lame and vorbis-tools.", error);
        }
    }
}
