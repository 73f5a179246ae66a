/*
 * Two more named events, each with the caller's language text appended, logged through evGen.
 */
namespace Lumbrae.Game.Services;

public static partial class FBEventManager
{
    public static void evBannerAdClicked(string language) => evGen("Banner_Ad_Clicked_" + language);

    public static void evSetCrossPromotion(string language) => evGen("cross_promotion_clicked_ " + language);
}
