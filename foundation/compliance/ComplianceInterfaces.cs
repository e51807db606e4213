namespace Velmora.Authentication;

public interface IShowMsg
{
    void ShowMsg(string msg);
}

/// <summary>Keeps the verified player. Its texts are empty until there is one.</summary>
public interface IAuthentication : IShowMsg
{
    void SaveAuthentication(string name, string idNumber);

    void SavePi(string pi);

    string GetName();

    string GetIDNumber();

    /// <summary>The id that the identity service gave the player.</summary>
    string GetPi();
}

/// <summary>Keeps whether the terms and the privacy policy were accepted.</summary>
public interface IPermission
{
    const string NotAgreed = "0";
    const string Agreed = "1";

    string GetIsAgreement();

    void SaveAgreement(string status);
}

public interface IServerTime
{
    /// <summary>Unix seconds.</summary>
    long GetServerTime();
}
