namespace Velmora.Authentication;

/// <summary>The identities that were once let through unchecked. None is any more: every one goes to the service.</summary>
public sealed class AuthenticationWhite
{
    public List<AuthenticationWhiteListItem> authenticationWhiteList = [];

    public static AuthenticationWhite Load() => BuiltInRecord.Load<AuthenticationWhite>("Cfg/AuthenticationWhiteList") ?? new();

    public bool CheckIsInWhiteList(string idNumber, string name) => false;
}

public sealed class AuthenticationWhiteListItem
{
    public string name = "";
    public string idNumber = "";
}
