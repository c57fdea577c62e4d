/*
 * Runs the whole path from score to sound file. For each score found under the scores folder, Run
 * has ScoreReader read it, Synthesiser perform it and SoundEncoder save it. The first bad score or
 * failed write ends the run with exit code 1, leaving the sounds already saved in place.
 */
using System.CommandLine;

namespace Quillix.Content;

/// <summary>The verb <c>sounds</c>: makes Assets/Sound/win.ogg of scores/Sound/win.ogg.score, and so on.</summary>
internal sealed class SoundsCommand : Command
{
    private const string Extension = ".score";

    public SoundsCommand()
        : base("sounds", "Synthesises the effects and the music from their scores. Needs lame and oggenc.")
    {
        var content = new Argument<DirectoryInfo>("content")
        {
            Description = "The content folder.",
            DefaultValueFactory = _ => new DirectoryInfo("content"),
        };
        Arguments.Add(content.AcceptExistingOnly());
        SetAction(result => Run(result.GetRequiredValue(content).FullName));
    }

    private static int Run(string contentFolder)
    {
        var scores = Path.Combine(contentFolder, "scores");
        try
        {
            foreach (var path in Directory.GetFiles(scores, $"*{Extension}", SearchOption.AllDirectories).Order())
            {
                // Only the last extension is cut off: Sound/win.ogg.score becomes Sound/win.ogg,
                // whose own extension then picks the encoder, and the subfolder is kept under
                // Assets.
                var name = Path.GetRelativePath(scores, path)[..^Extension.Length];
                var recording = Synthesiser.Perform(ScoreReader.Read(path));
                SoundEncoder.Save(recording, Path.Combine(contentFolder, "Assets", name));
                Console.WriteLine($"{name}: {(double)recording.Length / Recording.SampleRate:0.00} s");
            }

            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
