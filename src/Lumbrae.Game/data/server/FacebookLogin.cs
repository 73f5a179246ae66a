/*
 * Carries the account id that link and account-choice replies compare with User.user_id.
 */
namespace Lumbrae.Game.Data;

// PLACEHOLDER
public sealed class FacebookLogin
{
    public int id;
}
