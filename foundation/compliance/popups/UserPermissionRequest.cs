/*
 * Hands the terms or privacy address to VSDK for display when its button is tapped. Both handlers
 * share Show, which picks the address from the config asset.
 */
namespace Velmora.Authentication;

/// <summary>The links to the terms and the privacy policy.</summary>
public sealed class UserPermissionRequest : Component
{
    public void OnClickButton1() => Show("点击 用户协议 按钮", asset => asset.GetTermsUrl);

    public void OnClickButton2() => Show("点击 隐私政策 按钮", asset => asset.GetPrivacyUrl);

    /// <summary>
    /// The selector runs once the config is found, so it needs no null check.
    /// </summary>
    private static void Show(string tapped, Func<AuthenticationAsset, string> page)
    {
        Log.i(tapped);
        if (AuthenticationAsset.GetConfig() is { } asset)
        {
            VSDK.Instance.ShowWeb(page(asset));
        }
        else
        {
            Log.e("AuthenticationAsset 配置文件错误");
        }
    }
}
