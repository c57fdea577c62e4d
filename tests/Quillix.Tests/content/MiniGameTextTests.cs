/*
 * Checks the mini games' word rows and time limits as committed. Rows takes the word field of each
 * record in a named text, and an underscore in it carries the solution: at the end of the right
 * candidate in spelling rows, before the missing letter in picture rows. The time limits are
 * walked in file order, each row being checked against the one before.
 */
using System.Text.Json;
using Quillix.Content;
using static Quillix.Tests.CommittedContent;

namespace Quillix.Tests;

/// <summary>Holds the committed texts of the mini games to what their screens can show and judge.</summary>
public sealed class MiniGameTextTests
{
    [Fact]
    public void The_generator_reproduces_the_committed_texts() => AssertReproducedBy(MiniGameTexts.Generate);

    [Theory]
    [InlineData("MoleModeWordCfg", 4)]
    [InlineData("NailModeWordCfg", 3)]
    [InlineData("ToothModeWordCfg", 4)]
    public void A_spelling_row_has_one_everyday_word_among_texts_that_are_no_words(string text, int places)
    {
        var dictionary = Sources.Dictionary().Select(entry => entry.Word).ToHashSet();
        var rows = Rows(text).Select(row => row.Split(',')).ToList();

        Assert.True(rows.Count >= 300);
        Assert.All(rows, row =>
        {
            Assert.Equal(places, row.Distinct().Count());
            Assert.All(row, candidate => Assert.Matches("^[A-Z]{4,8}_?$", candidate));
            var right = Assert.Single(row, IsRight);
            Assert.Contains(right.TrimEnd('_'), EverydayWords);
            // The right candidate keeps its underscore here, so it is not looked up as the plain
            // word.
            Assert.DoesNotContain(row, wrong => dictionary.Contains(wrong) || CommittedContent.Lexicon.IsBanned(wrong));
        });
        Assert.Distinct(rows.Select(row => row.Single(IsRight)));
        // The right word must fall equally often in each place: 300 rows of four need 75 each. A
        // place never used fails too, since the others would then hold more than their share.
        Assert.All(rows.CountBy(row => Array.FindIndex(row, IsRight)), place =>
            Assert.Equal(rows.Count / places, place.Value));

        static bool IsRight(string candidate) => candidate.Contains('_');
    }

    [Fact]
    public void Every_picture_word_has_its_own_icon_and_the_missing_letters_vary()
    {
        var rows = Rows("PicModeWordCfg");
        // TrimEnd drops the final line break, which would otherwise leave a line without a second
        // field. A word listed twice makes ToDictionary throw.
        var iconOf = Read("Assets/_Sprites/MiniGames/PictionaryImage/icons.txt").TrimEnd().Split('\n')
            .Select(line => line.Split(' '))
            .ToDictionary(fields => fields[0], fields => fields[1]);
        var package = JsonElement.Parse(Read("node_modules/@iconify-json/fluent-emoji-flat/icons.json"));
        var icons = rows.Select(row => iconOf[row.Replace("_", "")]).ToList();

        Assert.True(rows.Count >= 150);
        // The length of 4 to 9 includes the underscore, so words have 3 to 8 letters. The
        // underscore cannot come last, as a letter must follow it.
        Assert.All(rows, row => Assert.Matches("^(?=.{4,9}$)[a-z]*_[a-z]+$", row));
        Assert.Distinct(icons);
        Assert.All(icons, icon => Assert.True(package.GetProperty("icons").TryGetProperty(icon, out _)));
        // The missing letter is the one after the underscore: c_at gives a.
        Assert.True(rows.DistinctBy(row => row.Split('_')[1][0]).Count() >= 20);
    }

    [Fact]
    public void Time_limits_cover_every_stage_and_tighten_to_no_less_than_five_seconds()
    {
        var (lastStage, seconds) = (0, int.MaxValue);
        foreach (var row in Resource("miniGameTimeCfg").List("dataList"))
        {
            var stages = row.Text("level").Split(',').Select(int.Parse).ToList();
            var time = row.GetProperty("time").GetInt32();

            // Ranges must join without gap or overlap: after 1,5 the next row starts at 6.
            Assert.Equal(lastStage + 1, stages[0]);
            // The upper bound makes each limit strictly shorter than the last: after 20 seconds, 5
            // to 19 are allowed.
            Assert.InRange(time, 5, seconds - 1);
            (lastStage, seconds) = (stages[1], time);
        }

        Assert.Equal(int.MaxValue, lastStage);
    }

    private static List<string> Rows(string text) =>
        [.. Resource(text).List("dataList").Select(row => row.Text("word"))];
}
