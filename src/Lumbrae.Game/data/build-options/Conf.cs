namespace Lumbrae.Game.Data;

/// <summary>Constants of the build. The ad units are settings, in <see cref="GameSettings"/>.</summary>
public static class Conf
{
    public const float aspectRatioLimitForSubCategory = 0.7f;
    public const bool enableLetterAnimations = true;
}
