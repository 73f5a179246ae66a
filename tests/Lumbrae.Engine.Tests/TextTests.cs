/*
 * Checks how a Label breaks, balances, shrinks and mirrors its text, and that the fonts have the
 * characters it needs. The tests build nodes directly, with no running engine, and read the
 * results from properties such as ShownLines and ShownFontSize. The expected breaks depend on the
 * widths of the glyphs in the shared font, so changing the font or a label's size can move them.
 */
namespace Lumbrae.Engine.Tests;

public sealed class TextTests
{
    private static readonly Font Font = new("Nunito_800ExtraBold", "NotoSansArabic_700Bold");

    /// <summary>
    /// An empty line is kept, and a word wider than the 220 units stays whole on its own line and
    /// counts as overflow. The colour tags disappear from the shown text, while the unclosed
    /// &lt;b&gt; stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("one two three", false, "one two", "three")]
    [InlineData("one\n\ntwo", false, "one", "", "two")]
    [InlineData("a incomprehensible b", true, "a", "incomprehensible", "b")]
    [InlineData("<color=#F00>one</color> <b>", false, "one <b>")]
    public void Text_breaks_at_spaces_and_tells_when_it_overflows(string text, bool overflows, params string[] lines)
    {
        var label = new Label
        {
            Font = Font,
            Text = text,
            Wraps = true,
            IsRich = true,
        }.Sized(220, 400);

        Assert.Equal(lines, label.ShownLines);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Balanced_text_leaves_no_word_alone_and_takes_no_more_lines()
    {
        var label = new Label
        {
            Font = Font,
            Text = "one one one one",
            Wraps = true,
        }.Sized(320, 400);
        Assert.Equal(["one one one", "one"], label.ShownLines);

        // Plain wrapping fills the first line and leaves 3 + 1 words. Balancing makes it 2 + 2,
        // still on two lines.
        label.Balances = true;
        Assert.Equal(["one one", "one one"], label.ShownLines);
    }

    [Fact]
    public void A_mirrored_node_swaps_the_sides_of_its_children_and_their_text_until_one_opts_out()
    {
        var label = new Label
        {
            Font = Font,
            Text = "one",
            Alignment = Anchor.Left,
        }
            .Sized(300, 50)
            .Pinned(Anchor.Left, 20);
        var mark = new Node().Sized(10).Pinned(Anchor.Left);
        var row = new Node { Mirrors = true }
            .Sized(1000, 50)
            .Holding(
                label,
                new Node { Mirrors = false }
                    .Fill()
                    .Holding(mark)
            );

        // Pinned 20 from the left, the label ends up 20 from the right edge of the row, with its
        // text against that side. The mark keeps to the left because the node around it turns
        // mirroring off.
        Assert.Equal(row.ScreenRect.Max.X - 20, label.TextRect.Transform(label.Node.LocalToScreen).Max.X, 0.01f);
        Assert.Equal(row.ScreenRect.X, mark.ScreenRect.X);
    }

    [Fact]
    public void Best_fit_shrinks_no_more_than_it_must_and_never_below_its_least_size()
    {
        var label = new Label
        {
            Font = Font,
            Text = "Shrinking",
            FontSize = 100,
            MinFontSize = 20,
        }.Sized(200, 100);
        // The lower bound catches a size smaller than the width of 200 calls for, and the upper
        // one leaves half a unit for rounding.
        Assert.InRange(label.TextSize.X, 188, 200.5f);

        label.Sized(10);
        Assert.Equal((20, true), (label.ShownFontSize, label.Overflows));

        label.Sized(2000);
        Assert.Equal(100, label.ShownFontSize);
    }

    [Fact]
    public void Wrapped_arabic_reads_from_the_top_line_down_whether_or_not_it_was_shaped_before()
    {
        const string Sentence = "ابحث عن الكلمات";

        // Both inputs must give the same lines: the first two words on top and the last below,
        // each line shaped by itself.
        foreach (var text in new[] { Sentence, ArabicShaper.Shape(Sentence) })
        {
            var label = new Label
            {
                Font = Font,
                Text = text,
                Wraps = true,
            }.Sized(220, 400);
            Assert.Equal([ArabicShaper.Shape("ابحث عن"), ArabicShaper.Shape("الكلمات")], label.ShownLines);
        }
    }

    [Fact]
    public void The_fonts_between_them_have_every_alphabet_and_every_arabic_form()
    {
        // The second argument of Range is a count, so this covers the 125 codes from 0xFE80 to
        // 0xFEFC, the joined forms of Arabic letters that shaped text uses.
        var forms = Enumerable.Range(0xFE80, 0xFEFD - 0xFE80).Select(code => (char)code);

        Assert.DoesNotContain("AzƏəĞİıŞçãЁяЙ٠٩؟".Concat(forms), character => !Font.Has(character));
    }
}
