/*
 * Holds the fixed table of map sections and their colours. A section's index in All is its number
 * on the map, and a category's section is its number divided by ten, so category 37 belongs to
 * index 3, MOSCOW. LevelSelectScene reads the section colours and passes the cell colours on to
 * LevelItem.Show.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A section of the map: ten categories under a city's name.</summary>
public sealed record City(string Key, City.SectionColors Section, City.CellColors Cells)
{
    public const int Categories = 10;
    public const float BodyAlpha = 0.86f;

    private static readonly SectionColors White = new(new(1, 1, 1), new(0.65f, 0.08f, 0.08f));
    private static readonly SectionColors Mint = new(new(0.72f, 0.96f, 0.72f), new(0.97f, 0.76f, 0.04f));
    private static readonly SectionColors Lilac = new(new(0.92f, 0.84f, 0.96f), new(0.34f, 0.65f, 0.08f));
    private static readonly SectionColors Ice = new(new(0.69f, 0.96f, 0.99f), new(0.52f, 0.04f, 0.97f));
    private static readonly SectionColors Rose = new(new(1, 0.72f, 0.71f), new(0.04f, 0.55f, 0.97f));

    /// <summary>
    /// With no button colour, a locked cell falls back to its own levelItemColor.
    /// </summary>
    private static readonly CellColors Grey = new(null, new(0.3f, 0.3f, 0.3f));
    private static readonly CellColors Green = new(new(0.86f, 0.94f, 0.86f), new(0.27f, 0.42f, 0.27f));
    private static readonly CellColors Plum = new(new(0.9f, 0.84f, 0.92f), new(0.56f, 0.23f, 0.5f));
    private static readonly CellColors Blue = new(new(0.87f, 0.98f, 1), new(0.15f, 0.52f, 0.63f), Outlined: false);
    private static readonly CellColors Wine = new(new(0.94f, 0.85f, 0.86f), new(0.54f, 0.26f, 0.36f));

    /// <summary>
    /// Static initialisers run from top to bottom, so the list has to stay below the colour sets it
    /// uses; above them it would read nulls. Reordering the entries moves cities to other
    /// categories.
    /// </summary>
    public static IReadOnlyList<City> All { get; } =
    [
        new("PARIS", White, Grey),
        new("LONDON", Mint, Green),
        new("ISTANBUL", Lilac, Plum),
        new("MOSCOW", Ice, Blue),
        new("CAIRO", Rose, Wine),
        new("NEW YORK", White, Grey),
        new("MALDIVES", Mint, Green),
        new("ROME", Lilac, Plum),
        new("SYDNE", Ice, Blue with { Halo = Ice.Body.WithAlpha(BodyAlpha) }),
        new("TOKYO", Rose, Wine),
        new("DUBAI", Ice, Grey),
        new("AMSTERDAM", Mint, Green),
    ];

    public sealed record SectionColors(Color Body, Color Title);

    /// <summary>The colours of a locked cell. Null leaves the template's.</summary>
    public sealed record CellColors(Color? Button, Color Ink, bool Outlined = true, Color? Halo = null);
}
