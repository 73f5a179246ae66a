/*
 * Checks ArabicShaper.Shape, which turns Arabic letters into their joined presentation forms and
 * puts each line in display order. One test compares chosen texts with exact results; the other
 * runs through the letters in each position and undoes the shaping to compare with the input.
 */
using System.Text;

namespace Lumbrae.Engine.Tests;

public sealed class ArabicShaperTests
{
    // Expected texts are in display order, so the first letter stands last.
    [Theory]
    [InlineData("ببب", "\uFE90\uFE92\uFE91")]
    [InlineData("باب", "\uFE8F\uFE8E\uFE91")]
    [InlineData("بء", "\uFE80\uFE8F")]
    [InlineData("بَبّ", "\uFE90\uFE91")]
    [InlineData("لآ لأ لإ لا", "\uFEFB \uFEF9 \uFEF7 \uFEF5")]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("ب 120", "١٢٠ \uFE8F")]
    [InlineData("ب 3/15 د", "\uFEA9 ٣/١٥ \uFE8F")]
    [InlineData("ب Word Game 2 د", "\uFEA9 Word Game 2 \uFE8F")]
    [InlineData("ب (د) [7]!", "![٧] (\uFEA9) \uFE8F")]
    [InlineData("ب\nد", "\uFE8F\n\uFEA9")]
    [InlineData("Plain (text)", "Plain (text)")]
    public void Letters_join_and_lines_come_in_display_order(string text, string expected)
    {
        // In "سلام", for example, lam and alef merge into the single form FEFC, so four letters
        // become three.
        Assert.Equal(expected, ArabicShaper.Shape(text));
        // Text that is already shaped must come back unchanged, neither reversed nor joined again.
        Assert.Equal(expected, ArabicShaper.Shape(expected));
    }

    [Fact]
    public void Every_letter_in_every_position_gets_a_form_of_that_same_letter()
    {
        // Runs from U+0621 to U+064A, leaving out U+063B to U+0640.
        var letters = Enumerable.Range(0x621, 0x64B - 0x621).Where(code => code is < 0x63B or > 0x640);

        // Beh joins on both sides, so the four words put the letter alone, last, first and in the
        // middle.
        foreach (
            var word in letters.Select(code => (char)code).SelectMany(c => new[] { $"{c}", $"ب{c}", $"{c}ب", $"ب{c}ب" })
        )
        {
            var shaped = ArabicShaper.Shape(word);
            Assert.True(shaped.All(ArabicShaper.IsShaped), word);
            // NFKC turns a presentation form back into its plain letter. The reversal comes first,
            // because shaped text is in display order.
            Assert.Equal(word, string.Concat(shaped.Reverse()).Normalize(NormalizationForm.FormKC));
        }
    }
}
