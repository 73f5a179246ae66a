namespace Lumbrae.Game.Services;

/// <summary>The Graph's reply to "/me/permissions".</summary>
public sealed class FBPermissionsResponseView
{
    public Permission?[]? data;

    /// <summary>Null when the text is no such reply.</summary>
    public static FBPermissionsResponseView? FromJson(string json) => Json.TryRead<FBPermissionsResponseView>(json);

    public bool IsGranted(string permission) => GetPermission(permission)?.status == "granted";

    public Permission? GetPermission(string permission) =>
        data?.FirstOrDefault(entry => entry?.permission == permission);

    /// <summary>Reads a reply into this view.</summary>
    public void Deseriliaze(string json) => data = FromJson(json)?.data;

    public sealed class Permission
    {
        public string? permission;
        public string? status;
    }
}
