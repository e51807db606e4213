namespace Velmora.Authentication;

/// <summary>The link to the notice on minors' play time.</summary>
public sealed class NonageRequest : Component
{
    /// <summary>The notice's address. An empty one opens nothing.</summary>
    public string m_Url1 = "";

    public void OnClickButton1()
    {
        Log.i("点击 未成年通知 按钮");
        VSDK.Instance.ShowWeb(m_Url1);
    }
}
