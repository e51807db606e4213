namespace TS10;

/// <summary>The guest room's television.</summary>
public sealed class ME9TV : MissionExtendsBase
{
    /// <summary>The power switch, lit. It carries the button.</summary>
    [Required] public Image m_TVOpenBtnImage = null!;

    /// <summary>The programme, black until the set is on.</summary>
    [Required] public Image m_TVOpenImage = null!;

    private bool isOpenTv;

    public void Btn_OpenTV()
    {
        m_TVOpenImage.TweenColor(Color.White, 1);
        m_TVOpenBtnImage.ShowImage(false);
        Owner<Mission9>().m_TVImage.ShowImage();
        Done("9_1006");
        isOpenTv = true;
    }

    public void Btn_TvTip() => ShowTop(isOpenTv ? "T1020" : "T1019");
}
