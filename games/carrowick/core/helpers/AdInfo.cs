namespace Carrowick;

/// <summary>What the maker's service says about ads.</summary>
public sealed class AdInfo
{
    public bool showInters = true;
    public string chinaView = "";
    public string moregame = "";
    public long time;
}
