/*
 * Turns a page of the Graph's friend list into Friend records and gathers the pages in one list.
 * Parse makes a model of a single page; PushFriendList appends it to the model that holds the
 * earlier ones and takes over its cursor.
 */
namespace Server.Responses;

/// <summary>The pages of invitable friends that have been loaded, and the cursor of the next.</summary>
public sealed class FacebookFriendsViewModel
{
    public List<Friend> Friends { get; private init; } = [];
    public string Next { get; private set; } = "";

    public bool IsNextPageAvaiable => Next != "";

    /// <summary>Reads one page of the Graph's reply; null when the text is no such page.</summary>
    public static FacebookFriendsViewModel? Parse(string json) =>
        Json.TryRead<Page>(json) is { data: { } entries } page
            ? new()
            {
                Friends =
                [
                    .. entries
                        .OfType<Entry>()
                        .Select(entry => new Friend(
                            entry.id ?? "",
                            entry.first_name ?? "",
                            entry.name ?? "",
                            entry.picture?.data?.url ?? ""
                        )),
                ],
                Next = page.paging is { next: not null, cursors.after: { } cursor } ? cursor : "",
            }
            : null;

    /// <summary>
    /// Pages have to be pushed in the order they were loaded, as the last one's cursor wins.
    /// Repeated friends are kept.
    /// </summary>
    public void PushFriendList(FacebookFriendsViewModel page)
    {
        Friends.AddRange(page.Friends);
        Next = page.Next;
    }

    public sealed record Friend(string Id, string FirstName, string Name, string Picture);

    /// <summary>
    /// Null entries are dropped by Parse, and missing texts become "".
    /// </summary>
    private sealed record Page(Entry?[]? data, Paging? paging);

    private sealed record Entry(string? id, string? first_name, string? name, Picture? picture);

    private sealed record Picture(PictureData? data);

    private sealed record PictureData(string? url);

    /// <summary>
    /// A page with an after cursor but no next link is the last: Parse leaves Next empty.
    /// </summary>
    private sealed record Paging(Cursors? cursors, string? next);

    private sealed record Cursors(string? after);
}
