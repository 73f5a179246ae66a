namespace Lumbrae.Game.Style;

public static class Fonts
{
    private const string NunitoBlack = "Nunito_900Black";
    private const string Roboto = "Roboto_500Medium";
    private const string NotoArabic = "NotoSansArabic_700Bold";

    /// <summary>Titles, buttons and letters.</summary>
    public static readonly Font Title = new(NunitoBlack, NotoArabic, Roboto);

    /// <summary>Running text.</summary>
    public static readonly Font Body = new("Nunito_700Bold", NotoArabic, Roboto);

    /// <summary>Small print and logs.</summary>
    public static readonly Font Plain = new(Roboto, NotoArabic);

    /// <summary>Arabic, beside Latin letters of a matching weight.</summary>
    public static readonly Font Arabic = new("Nunito_800ExtraBold", NotoArabic, Roboto);
}
