using V_SDK;

namespace Velmora.Authentication;

/// <summary>The account at the identity service, and the pages of the terms and the privacy policy.</summary>
public sealed class AuthenticationAsset
{
    public string appID = "";

    /// <summary>32 hexadecimal digits. There is no default.</summary>
    public string secretKey = "";
    public string bizId = "";

    /// <summary>The maker's pages, or else the partner brand's.</summary>
    public bool isVelmoraUrl = true;
    public string termsUrl_Velmora = "";
    public string privacyUrl_Velmora = "";
    public string termsUrl_Selvane = "";
    public string privacyUrl_Selvane = "";

    /// <summary>Puts the three test values in place of the account.</summary>
    public bool isTest;
    public string appID_test = "";
    public string secretKey_test = "";
    public string bizId_test = "";

    public string GetTermsUrl => isVelmoraUrl ? termsUrl_Velmora : termsUrl_Selvane;

    public string GetPrivacyUrl => isVelmoraUrl ? privacyUrl_Velmora : privacyUrl_Selvane;

    public static AuthenticationAsset? GetConfig() =>
        ServiceSettings.Current.Identity ?? BuiltInRecord.Load<AuthenticationAsset>(nameof(AuthenticationAsset));
}
