/*
 * Serves a fixed list of names in the shape of a paged JSON reply. Page reads limit and after from
 * the fields, cuts that stretch out of Names and has Friend build each entry; the cursor is the
 * index at which the next page starts.
 */
using System.Globalization;

namespace Lumbrae.StandIns;

/// <summary>Made-up friends, served in pages.</summary>
internal static class SampleFriends
{
    private const int LargestPage = 25;

    private static readonly string[] Names = """
        Ada Amir Ana Arzu Aylin Bea Boris Bruno Can Carla Chloe Dana Davi Deniz Dina Ece Elif Elvin Emre Eva
        Farid Felix Gita Gleb Hana Hugo Ida Igor Ines Ivan Jade Jonas Kaan Karim Kira Lara Leyla Luca Maya Milo
        Murad Nadia Nina Noor Olga Omar Otto Paulo Pia Rafa Rana Rui Sara Selin Tariq Theo Uma Vera Yusuf Zoe
        """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <param name="fields">"limit" is the size asked for, and "after" the cursor of the page before.</param>
    public static object Page(IReadOnlyDictionary<string, string>? fields)
    {
        int Number(string name, int fallback) =>
            int.TryParse(fields?.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var value)
                ? value
                : fallback;

        // Clamping turns a cursor past the end into an empty page. With the 60 names and no limit
        // given, after=50 makes start 50 and end 60: ten friends, and next is null.
        var start = Math.Clamp(Number("after", 0), 0, Names.Length);
        var end = Math.Min(start + Math.Clamp(Number("limit", LargestPage), 1, LargestPage), Names.Length);
        var after = end.ToString(CultureInfo.InvariantCulture);
        return new
        {
            data = Enumerable.Range(start, end - start).Select(Friend),
            paging = new
            {
                cursors = new { after },
                next = end < Names.Length ? $"{SocialPictures.Address}me/invitable_friends?after={after}" : null,
            },
        };
    }

    private static object Friend(int index)
    {
        // Ids run from 1, and stay low enough for SocialPictures to answer them with an avatar.
        var id = (index + 1).ToString(CultureInfo.InvariantCulture);
        return new
        {
            id,
            first_name = $"{Names[index]} (sample)",
            name = $"{Names[index]} Sample",
            picture = new { data = new { url = $"{SocialPictures.Address}{id}/picture" } },
        };
    }
}
