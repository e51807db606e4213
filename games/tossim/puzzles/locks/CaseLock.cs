namespace TS10;

/// <summary>The wheels of a <see cref="CaseView"/>, which shows their digits too.</summary>
public abstract class CaseLock : SPMBase
{
    public override void Btn_ItemClick(int wheel)
    {
        base.Btn_ItemClick(wheel);
        Owner<CaseView>().m_Texts[wheel].Value = $"{m_myKey[wheel]}";
    }

    protected override void Success()
    {
        Dismiss();
        Owner<CaseView>().Unlock();
    }
}
