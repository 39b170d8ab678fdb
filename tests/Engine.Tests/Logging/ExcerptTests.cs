/*
 * Pins how Excerpt.Of shortens text: sixty characters pass whole, and longer text is cut and ends
 * in an ellipsis.
 */
using FrescoAR.Engine.Logging;

namespace FrescoAR.Engine.Tests.Logging;

public class ExcerptTests
{
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(60, 60, "")]
    [InlineData(61, 60, "…")]
    [InlineData(1_000_000, 60, "…")]
    public void Long_text_keeps_its_first_sixty_characters_and_an_ellipsis(int length, int kept, string tail)
    {
        string text = new('7', length);
        Assert.Equal(new string('7', kept) + tail, Excerpt.Of(text));
    }

    [Fact]
    public void A_surrogate_pair_at_the_cut_is_not_split()
    {
        // The pair fills indexes 59 and 60, so cutting at sixty would keep half of it.
        string text = new string('a', 59) + "\U0001F600" + "tail";
        Assert.Equal(new string('a', 59) + "…", Excerpt.Of(text));
    }
}
