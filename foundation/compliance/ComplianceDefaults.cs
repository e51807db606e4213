namespace Velmora.Authentication;

public class DefaultShowMsg : IShowMsg
{
    public void ShowMsg(string msg) => Authentication_Flow.ShowMsg(msg);
}

/// <summary>Keeps the verified player in the key-value store, encrypted.</summary>
public sealed class DefaultAuthentication : DefaultShowMsg, IAuthentication
{
    private const string NameKey = "AuthenticationName";
    private const string NumberKey = "AuthenticationIdNumber";
    private const string PiKey = "AuthenticationPi";

    /// <summary>The stored player's age, without a check of the number's format.</summary>
    public static int CalculateAge() => ResidentId.AgeOn(Time.LocalNow, SealedPreferences.Get(NumberKey));

    public void SaveAuthentication(string name, string idNumber)
    {
        SealedPreferences.Set(NameKey, name);
        SealedPreferences.Set(NumberKey, idNumber);
    }

    public void SavePi(string pi) => SealedPreferences.Set(PiKey, pi);

    public string GetName() => SealedPreferences.Get(NameKey);

    public string GetIDNumber() => SealedPreferences.Get(NumberKey);

    public string GetPi() => SealedPreferences.Get(PiKey);
}

public sealed class DefaultPermission : IPermission
{
    private const string Key = "IsAgreement";

    public string GetIsAgreement() => Preferences.GetString(Key, IPermission.NotAgreed);

    public void SaveAgreement(string status) => Preferences.SetString(Key, status);
}

public sealed class DefaultServerTime : IServerTime
{
    public long GetServerTime() => V_SDK.Tools.GetNowTimeStamp();
}
