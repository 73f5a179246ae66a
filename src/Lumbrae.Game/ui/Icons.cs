namespace Lumbrae.Game.Style;

public static class Icons
{
    /// <summary>A picture from assets/Icons. The one-colour ones are white, to be tinted.</summary>
    public static Sprite Get(string name) => Assets.Sprite("Icons/" + name);

    public static Sprite Logo(string languageCode) => Get("logo-" + languageCode);
}
