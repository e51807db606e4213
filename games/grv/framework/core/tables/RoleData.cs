namespace GRV;

/// <summary>The table of speakers.</summary>
public sealed class RoleData
{
    public List<RoleInfo> roleData = [];

    private Dictionary<string, RoleInfo> m_RoleDataDic = [];

    /// <summary>Indexes the rows by id. A later row of the same id wins.</summary>
    public void Init()
    {
        roleData ??= [];
        m_RoleDataDic = [];
        foreach (var role in roleData)
        {
            m_RoleDataDic[role.ID] = role;
        }
    }

    public RoleInfo? GetRoleById(string id) => m_RoleDataDic.GetValueOrDefault(id);
}

public sealed class RoleInfo
{
    public string ID = "";
    [Names(ContentKind.Text)] public string NameID = "";
}
