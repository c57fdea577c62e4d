/*
 * Checks the pure helpers of WordUtil: parsing an answer list into words and star flags, and
 * finding the middle point of a curved flight.
 */
namespace Quillix.Tests;

public sealed class WordUtilTests
{
    /// <summary>
    /// An underscore stars the letter before it, so "B_E" gives "10". Level 5 sorts by length,
    /// while 1 and 12 keep the given order. A trailing comma adds no word.
    /// </summary>
    [Theory]
    [InlineData("B_E,CAT,AN", "5", "BE AN CAT", "10 00 000")]
    [InlineData("B_E,CAT,AN", "12", "BE CAT AN", "10 000 00")]
    [InlineData("TWO,TO", "1", "TWO TO", "000 00")]
    [InlineData("OWLS,O_W_L_,", "5", "OWL OWLS", "111 0000")]
    [InlineData("", "5", "", "")]
    public void Words_and_their_star_flags_come_in_the_order_of_the_board(
        string answers, string level, string words, string flags)
    {
        Assert.Equal(words, string.Join(' ', WordUtil.GetWordListFromString<string>(answers, ',', level)));
        Assert.Equal(flags, string.Join(' ', WordUtil.GetWordStarPosition(answers, level)));
    }

    [Fact]
    public void A_flight_bends_to_its_left_and_a_flight_of_no_length_stays_put()
    {
        Assert.Equal(new Vector2(1, 1), WordUtil.GetWordMiddlePoint(Vector2.Zero, new(2, 0), 1));
        Assert.Equal(Vector2.One, WordUtil.GetWordMiddlePoint(Vector2.One, Vector2.One, 1));
    }
}
