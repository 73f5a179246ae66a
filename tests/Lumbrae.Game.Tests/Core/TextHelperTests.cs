/*
 * Checks the helpers that format, compare, convert and copy plain values. Most cases are pure
 * calls with an input and its expected result; the short number format is read inside a started
 * game. The expected values also settle the edges: empty input, rounding, unsupported types and
 * leftover bytes.
 */
using System.Collections;
using Common.Extensions.String;

namespace Lumbrae.Game.Tests;

public class TextHelperTests
{
    /// <summary>
    /// A line may fill the width exactly, as "aa bb" does at 5. Spaces around a break are dropped,
    /// an empty line is kept, and a width of zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 5, "aaa|bbb|ccc")]
    [InlineData("aa bb cc", 5, "aa bb|cc")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData(" a \n\n b", 3, "a||b")]
    [InlineData("abc", 0, "")]
    public void Text_wraps_at_spaces_and_cuts_longer_words(string text, int width, string lines) =>
        Assert.Equal(lines, text.WrapTextStr(width).Replace('\n', '|'));

    /// <summary>
    /// The result tells whether the argument is the bigger one. Parts compare as numbers, so 1.10
    /// beats 1.2, and a missing part counts as zero, so 1.2.0 equals 1.2.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", true)]
    [InlineData("1.2", "1.2.1", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("2.0", "1.9.9", false)]
    public void Versions_compare_part_by_part(string current, string other, bool isBigger) =>
        Assert.Equal(isBigger, current.IsBiggerVersion(other));

    /// <summary>
    /// The text cuts the hundredths off, so 59,999 ms stays at 59.99, while the seconds go to the
    /// nearest whole, giving 60 there but 61 for 61,234 ms.
    /// </summary>
    [Theory]
    [InlineData(59_999, "00:59.99", 60)]
    [InlineData(61_234, "01:01.23", 61)]
    [InlineData(3_600_000, "01:00:00.00", 3600)]
    public void Durations_gain_hours_only_when_they_have_some(long milliseconds, string text, int seconds) =>
        Assert.Equal((text, seconds), (Util.fmtDurLong(milliseconds), Util.fmtDurLongForSecond(milliseconds)));

    [Theory]
    [InlineData(99_999, "99.999")]
    [InlineData(100_001, "100,0K")]
    [InlineData(2_300_000, "2,3M")]
    [InlineData(1e12, "1,0T")]
    public void Large_numbers_are_shortened(double number, string text)
    {
        using var game = TestGame.Start();

        Assert.Equal(text, number.ToShortNumber());
    }

    /// <summary>
    /// The last two digits decide first, so 112 takes "th" although it ends in 2, and zero gets no
    /// suffix.
    /// </summary>
    [Fact]
    public void Ordinals_treat_the_teens_apart() =>
        Assert.Equal(
            "0 1st 2nd 3rd 4th 11th 13th 21st 112th",
            string.Join(' ', Array.ConvertAll([0, 1, 2, 3, 4, 11, 13, 21, 112], Ext.withOrdinal))
        );

    [Fact]
    public void A_dictionary_value_is_converted_and_an_empty_or_unsupported_one_gives_the_default()
    {
        var read = new Dictionary<string, object?>
        {
            ["n"] = "5",
            ["empty"] = "",
            ["null"] = null,
            ["on"] = "True",
        };

        Assert.Equal(
            (5, 7, 7, 7),
            (read.tryOrDef("n", 0), read.tryOrDef("empty", 7), read.tryOrDef("null", 7), read.tryOrDef("gone", 7))
        );
        // The type of the default selects the conversion. A double is not supported, so "5" is
        // passed over and 1.5 comes back.
        Assert.Equal(
            (true, "none", 1.5),
            (read.tryOrDef("on", false), read.tryOrDef("empty", "none"), read.tryOrDef("n", 1.5))
        );
    }

    /// <summary>
    /// A doubled backslash is itself an escape, so the u00e7 after it is plain text. Quotes,
    /// backslashes and control characters stay escaped because JSON would break without it.
    /// </summary>
    [Theory]
    [InlineData(@"\u00e7 \uZZZZ \\\u00e7", @"ç \uZZZZ \\ç")]
    [InlineData(@"\\u00e7 \u0022 \u005C \u0001", @"\\u00e7 \u0022 \u005C \u0001")]
    public void Only_the_escapes_that_json_can_do_without_are_decoded(string text, string decoded) =>
        Assert.Equal(decoded, text.DecodeEncodedNonAsciiCharacters());

    [Fact]
    public void Bits_are_packed_lowest_first()
    {
        // Characters 0, 2 and 8 are set, which gives 1 + 4 = 5 in the first byte and 1 in the
        // second.
        Assert.Equal([0b101, 1], Util.toByteArray(Util.toBitArray("101000001")));
        Assert.Equal([0], Util.toByteArray(new BitArray(0)));
        // Two integers take eight bytes, and the ninth is too few for another, so it is dropped.
        Assert.Equal([7, -1], Util.toIntArray([.. Util.toByteArray([7, -1]), 9]));
    }

    [Fact]
    public void Copies_by_json_and_by_cloning_share_nothing_with_their_source()
    {
        DailyWord[] words = [new() { w = "SEA", extra = true }];

        var json = JsonHelper.ToJson(words);
        var (read, clone) = (JsonHelper.FromJson<DailyWord>(json)![0], words.DeepClone()[0]);
        // Changed after both copies were made, so a shared object would show "SKY" in them.
        words[0].w = "SKY";

        Assert.Equal("""{"Items":[{"w":"SEA","extra":true}]}""", json);
        Assert.Equal(("SEA", "SEA"), (read.w, clone.w));
        Assert.Throws<ArgumentException>("source", () => new Node().DeepClone());
    }
}
