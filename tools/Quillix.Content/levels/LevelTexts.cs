namespace Quillix.Content;

/// <summary>
/// Generates the campaign and the two pools of the daily challenge. Saves refer to levels by id and a change to the
/// word lists moves most of them, so the texts are committed and regenerated only on purpose.
/// </summary>
public static class LevelTexts
{
    private const int Seed = 2010;

    public static IEnumerable<GeneratedText> Generate(WordSources sources)
    {
        var json = LevelJson.Default;
        var lexicon = new Lexicon(sources);
        var wheels = Wheel.AllOf(lexicon);

        var random = new Random(Seed);
        var picker = new PuzzlePicker(wheels, random);
        var campaign = new Campaign(lexicon, picker, [.. sources.Lines("opening-levels")], random);
        yield return GeneratedText.Resource("result", campaign.Build(), json.LevelTree);

        // The first week chooses first, and so gets the friendliest wheels.
        var pools = new ChallengePools(lexicon, wheels, new Random(Seed));
        yield return GeneratedText.Resource("seven_challenge_result", pools.FirstWeek(), json.ChallengePool);
        yield return GeneratedText.Resource("daily_challenge_result", pools.Daily(), json.ChallengePool);
    }
}
