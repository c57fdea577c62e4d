/*
 * Parses the committed level and challenge texts into Puzzle records and checks the rules on them.
 * The main levels are flattened once from chapters, sections and subsections into Levels, in file
 * order, while Grades reads the two challenge texts anew at each call. Puzzle carries the shared
 * arithmetic: which words a wheel spells, which answers are marked, and how wide the answer board
 * becomes. Most limits are fixed numbers, so regenerated content can fail here even when it is
 * well formed.
 */
using System.Text.Json;
using Quillix.Content;
using static Quillix.Tests.CommittedContent;

namespace Quillix.Tests;

/// <summary>Holds the committed levels and daily challenges to the rules that make them fair and playable.</summary>
public sealed class LevelTextTests
{
    private const string Daily = "daily_challenge_result";
    private const string FirstWeek = "seven_challenge_result";

    private static readonly JsonElement[] Sections =
        [.. Resource("result").List("chapter").SelectMany(chapter => chapter.List("section"))];

    /// <summary>
    /// Built from Sections, so it must stay below it. Index n holds level n + 1, as the ids are
    /// checked to run from 1 without gaps.
    /// </summary>
    private static readonly Puzzle[] Levels =
    [
        .. Sections.SelectMany(section => section.List("subsection")).Select(level =>
            new Puzzle(level.Text("id"), level.Text("word"), level.Text("answers"), level.Text("extra"))),
    ];

    [Fact]
    public void The_generator_reproduces_the_committed_texts() => AssertReproducedBy(LevelTexts.Generate);

    [Theory]
    [InlineData("result", 1, 2010)]
    [InlineData(Daily, 10001, 3295)]
    [InlineData(FirstWeek, 20001, 21)]
    public void Every_level_has_its_own_wheel_and_everyday_answers_that_fit(string text, int firstId, int count)
    {
        var puzzles = text == "result" ? Levels : [.. Grades(text).SelectMany(grade => grade)];

        Assert.Equal(Enumerable.Range(firstId, count).Select(id => $"{id}"), puzzles.Select(puzzle => puzzle.Id));
        // Sorting the letters makes anagrams equal: TWO and OWT both become OTW, so they count as
        // the same wheel.
        Assert.Distinct(puzzles.Select(puzzle => string.Concat(puzzle.Wheel.Order())));
        Assert.All(puzzles, puzzle =>
        {
            Assert.Matches("^[A-Z]{3,7}$", puzzle.Wheel);
            Assert.InRange(puzzle.Answers.Length, 2, 12);
            Assert.Distinct(puzzle.Answers.Concat(puzzle.BonusWords));
            Assert.All(puzzle.Answers, answer => Assert.True(puzzle.Spells(answer)));
            Assert.Contains(puzzle.Answers, answer => answer.Length == puzzle.Wheel.Length);
            // Two-letter answers outside the everyday words are let through only up to id 6.
            // Challenge ids start at 10001 or above, so they get no such exception.
            Assert.All(puzzle.Answers, answer =>
                Assert.True(EverydayWords.Contains(answer) || (answer.Length == 2 && int.Parse(puzzle.Id) <= 6)));
            Assert.True(puzzle.BoardWidthInCells * 38 <= 640);
        });
        // The division is between integers: of 2010 levels at most 200 may do this, and of 21 at
        // most one.
        Assert.True(puzzles.Count(puzzle => puzzle.AsksForAMerePlural) < count / 10);
    }

    [Fact]
    public void Sections_grow_from_five_levels_to_fifteen()
    {
        var sizes = Sections.Select(section => section.List("subsection").Length).ToList();

        // Equal to its own sorted copy means that the sizes never fall, though neighbours may be
        // equal.
        Assert.Equal(sizes.Order(), sizes);
        Assert.Equal((5, 15), (sizes[0], sizes[^1]));
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(5, 20)]
    [InlineData(6, 80)]
    [InlineData(7, 300)]
    public void Wheels_grow_as_the_player_advances(int letters, int firstLevel) =>
        Assert.Equal($"{firstLevel}", Levels.First(level => level.Wheel.Length >= letters).Id);

    [Fact]
    public void The_first_levels_suit_the_tutorial()
    {
        Assert.Equal("TWO,TO", Levels[0].MarkedAnswers);
        Assert.StartsWith("SAND,", Levels[11].MarkedAnswers, StringComparison.Ordinal);
        // A string is compared letter by letter here, so no answer in levels 1 to 7 may repeat a
        // letter.
        Assert.All(Levels[..7].SelectMany(level => level.Answers), answer => Assert.Distinct(answer));
        Assert.All(Levels[..6], level => Assert.Empty(level.BonusWords));
        // In levels 2 to 6 the answers must include every everyday word that the wheel spells,
        // since these levels have no bonus words to catch the others.
        Assert.All(Levels[1..6], level => Assert.Empty(EverydayWords.Where(level.Spells).Except(level.Answers)));
        Assert.Contains("TEN", Levels[6].BonusWords);
    }

    [Fact]
    public void From_level_seven_on_no_clean_dictionary_word_is_refused()
    {
        // Grouped by first letter so that each level tests only words starting with a letter on
        // its wheel, not the whole dictionary.
        var words = Sources.Dictionary().Select(entry => entry.Word)
            .Where(word => word.Length is >= 3 and <= 7 && !CommittedContent.Lexicon.IsBanned(word))
            .Distinct()
            .ToLookup(word => word[0]);

        // Distinct keeps a wheel with two Es from listing the E words twice. Comparing sorted
        // lists works both ways: a missing word fails, and so does an extra one.
        Assert.All(Levels[6..], level => Assert.Equal(
            level.Wheel.Distinct().SelectMany(letter => words[letter]).Where(level.Spells).Order(),
            level.Answers.Concat(level.BonusWords).Order()));
    }

    [Fact]
    public void Offensive_words_are_refused_and_unpleasant_or_odd_ones_are_never_asked_for()
    {
        string[] offensive = ["ARSE", "ASSES", "COONS", "DAGO", "RAPED", "RAPES", "SLUTS", "TITS", "WOP", "WHORES"];
        string[] bonusOnly = ["DEAD", "DIES", "KILLED", "SLAVE", "LUST", "DON", "LEE", "HEY", "THEE", "COLOUR"];
        var accepted = CommittedContent.Lexicon.Words.Select(word => word.Text).ToHashSet();

        Assert.Empty(accepted.Intersect(offensive));
        // Nothing left over means that each of these words is accepted; the next line then keeps
        // them out of the everyday words.
        Assert.Empty(bonusOnly.Except(accepted));
        Assert.Empty(EverydayWords.Intersect(bonusOnly));
    }

    [Fact]
    public void About_one_level_in_three_has_a_few_stars()
    {
        var starred = Levels.Where(level => level.MarkedAnswers.Contains('_')).ToList();

        Assert.Equal("3", starred[0].Id);
        Assert.InRange(starred.Count, 600, 740);
        // Each underscore must follow a letter, and a level has two to four of them over all its
        // answers together.
        Assert.All(starred, level => Assert.Matches("^([A-Z,]*[A-Z]_){2,4}[A-Z,]*$", level.MarkedAnswers));
    }

    [Theory]
    [InlineData(Daily, 20)]
    [InlineData(FirstWeek, 7)]
    public void A_challenge_has_three_rising_grades_with_one_section_for_each_special_letter(string text, int letters)
    {
        var answerCounts = Grades(text).Select(grade => grade.Average(puzzle => puzzle.Answers.Length)).ToList();

        // The pattern also demands exactly three grades, and each average must exceed the one
        // before by more than one answer.
        Assert.True(answerCounts is [var easy, var medium, var hard] && easy + 1 < medium && medium + 1 < hard);
        Assert.All(Resource(text).List("dailyChallenge").Select(grade => grade.List("section")), sections =>
        {
            Assert.Equal(letters, sections.Length);
            Assert.Distinct(sections.Select(section => section.Text("specialLetter")));
            Assert.All(sections, section =>
            {
                // Needed because the check below passes on an empty list.
                Assert.NotEmpty(Challenges(section));
                Assert.All(Challenges(section).SelectMany(puzzle => puzzle.Answers), answer =>
                    Assert.Contains(section.Text("specialLetter").Single(), answer));
            });
        });
    }

    private static IEnumerable<IEnumerable<Puzzle>> Grades(string text) =>
        Resource(text).List("dailyChallenge").Select(grade => grade.List("section").SelectMany(Challenges));

    /// <summary>
    /// These records name their fields differently from the main levels: subSection with a capital
    /// S, and letters for word. They are given no extra words, so BonusWords is empty.
    /// </summary>
    private static IEnumerable<Puzzle> Challenges(JsonElement section) => section.List("subSection")
        .Select(level => new Puzzle(level.Text("id"), level.Text("letters"), level.Text("answers"), Extra: ""));

    private sealed record Puzzle(string Id, string Wheel, string MarkedAnswers, string Extra)
    {
        public string[] Answers { get; } = MarkedAnswers.Replace("_", "").Split(',');

        /// <summary>
        /// Without the option, an empty text would split into one empty word instead of none.
        /// </summary>
        public string[] BonusWords => Extra.Split(',', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>
        /// True when an answer and the same answer with S added are both asked for, such as CAT and
        /// CATS.
        /// </summary>
        public bool AsksForAMerePlural => Answers.Any(answer => Answers.Contains(answer + "S"));

        public double BoardWidthInCells
        {
            get
            {
                // Sorted by length, the last answer of each column is its longest and sets the
                // width. A word of n letters takes n cells with gaps of 0.08, and columns lie 0.4
                // apart, the last gap being taken off. Lengths 3, 3, 4, 4, 5 make columns ending
                // in 4 and 5: 4.24 + 0.4 + 5.32 = 9.96.
                var columns = Answers.Length switch { < 5 => 1, <= 10 => 2, _ => 3 };
                return Answers.OrderBy(answer => answer.Length)
                    .Chunk((int)Math.Ceiling(Answers.Length / (double)columns))
                    .Sum(column => column[^1].Length * 1.08 - 0.08 + 0.4) - 0.4;
            }
        }

        /// <summary>
        /// Counts letters, so a wheel letter serves only once: TWO does not spell TOO.
        /// </summary>
        public bool Spells(string word) =>
            word.All(letter => word.AsSpan().Count(letter) <= Wheel.AsSpan().Count(letter));
    }
}
