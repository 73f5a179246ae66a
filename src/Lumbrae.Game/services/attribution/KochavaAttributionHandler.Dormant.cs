/*
 * Sends a level-complete report for the current user, with an empty level and a duration of zero.
 */
using System.Globalization;

namespace Lumbrae.Game.Services;

public sealed partial class KochavaAttributionHandler
{
    public void KochavaSendLevelCompleted() =>
        OutsideServices.Current.Attribution.SendLevelComplete(
            User.user_id.ToString(CultureInfo.InvariantCulture),
            level: "",
            duration: 0
        );
}
