/*
 * Holds two compile-time constants and reads the ad settings from the current GameSettings anew on
 * each access.
 */
namespace Lumbrae.Game.Data;

/// <summary>Constants of the build.</summary>
public static class Conf
{
    public const float aspectRatioLimitForSubCategory = 0.7f;
    public const bool enableLetterAnimations = true;

    public static AdSettings AdUnits => GameSettings.Current.Ads;
}
