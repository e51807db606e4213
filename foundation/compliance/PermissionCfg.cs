namespace Velmora.Authentication;

/// <summary>What the agreement pop-up says about each runtime permission.</summary>
public sealed class PermissionCfg
{
    public List<PermissionItem> permissionItems = [];

    public static PermissionCfg Load() => BuiltInRecord.Load<PermissionCfg>("Cfg/PermissionCfg") ?? new();

    public PermissionItem? Find(string permission) => permissionItems.Find(item => item.permission.Contains(permission));
}

public sealed class PermissionItem
{
    /// <summary>The platform's names of the permissions that this entry explains.</summary>
    public List<string> permission = [];
    public string name = "";
    public string des = "";

    /// <summary>The path of a built-in sprite.</summary>
    public string icon = "";
}
