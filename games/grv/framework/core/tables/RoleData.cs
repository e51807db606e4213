namespace GRV;

/// <summary>The table of speakers.</summary>
public sealed class RoleData
{
    public List<RoleInfo> roleData = [];

    public RoleInfo? GetRoleById(string id) => roleData.FindLast(role => role.ID == id);
}

public sealed class RoleInfo
{
    public string ID = "";
    [Names(ContentKind.Text)] public string NameID = "";
}
