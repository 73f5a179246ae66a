/*
 * Answers whether the player has granted given permissions. Both the check and the request for new
 * ones end in GetFacebookPermissions, whose reply Deliver turns into a view, or into null on
 * failure. Judge then reduces that view to one of the SCOPE_RESULTS. The results arrive through
 * callbacks, so callers continue there and not after the call.
 */
namespace Common.Extensions.Facebook;

/// <summary>Reads which permissions ("scopes") the player has granted, and asks for new ones.</summary>
public static partial class FBExtension
{
    public enum SCOPE_RESULTS
    {
        FALSE,
        TRUE,
        ERROR,
    }

    public static void IsFacebookScopeExist(string scope, Action<SCOPE_RESULTS> callback) =>
        IsFacebookScopesExist([scope], callback);

    public static void IsFacebookScopesExist(string[] scopes, Action<SCOPE_RESULTS> callback) =>
        GetFacebookPermissions(scopes, permissions => callback(Judge(permissions, scopes)));

    public static void GetNewPermission(string scope, Action<SCOPE_RESULTS> callback) =>
        GetNewPermissions([scope], permissions => callback(Judge(permissions, [scope])));

    /// <summary>
    /// A login reply without an error does not prove that the scopes were granted, and one that is
    /// merely Cancelled has no error either. The permissions are therefore read again, and the
    /// callback gets that list.
    /// </summary>
    public static void GetNewPermissions(string[] scopes, Action<FBPermissionsResponseView?> callback) =>
        FacebookManager.Network.LogIn(
            scopes,
            reply =>
            {
                if (reply.HasError)
                    callback(null);
                else
                    GetFacebookPermissions(scopes, callback);
            }
        );

    /// <summary>Calls back with every permission, whatever the scopes; with null when they cannot be read.</summary>
    public static void GetFacebookPermissions(string[] scopes, Action<FBPermissionsResponseView?> callback) =>
        FacebookManager.Network.Query("/me/permissions", null, reply => Deliver(reply, callback));

    private static void Deliver(SocialReply reply, Action<FBPermissionsResponseView?> callback)
    {
        if (reply.HasError)
        {
            callback(null);
            Log.Warning("FacebookHelper FBResult : " + reply.Error);
            return;
        }
        try
        {
            callback(FBPermissionsResponseView.FromJson(reply.Text));
        }
        catch (Exception error)
        {
            callback(null);
            Log.Error(error.ToString());
        }
    }

    /// <summary>
    /// One missing scope is enough for FALSE: with only "email" granted, asking for "email" and
    /// "user_friends" gives FALSE. ERROR means that the permissions could not be read, not that
    /// they were refused.
    /// </summary>
    private static SCOPE_RESULTS Judge(FBPermissionsResponseView? permissions, string[] scopes) =>
        permissions is null ? SCOPE_RESULTS.ERROR
        : scopes.All(permissions.IsGranted) ? SCOPE_RESULTS.TRUE
        : SCOPE_RESULTS.FALSE;
}
