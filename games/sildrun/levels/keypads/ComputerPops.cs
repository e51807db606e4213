namespace Game02;

/// <summary>Level 11's left computer: digits written in their places and judged by enter.</summary>
public sealed class LeftComputerPop : LockNumberWordBase
{
    public override void Btn_Open()
    {
        FirstLook.Play("LeftComputerPop", "M11LeftTakeOver");
        base.Btn_Open();
    }

    public override void Btn_TriggerClick(int index) => Write(index);

    public void IClickEnterBut()
    {
        if (IsRight)
        {
            LockOpen();
            return;
        }

        // The places shake and flash red as they clear, so that a wrong code is seen to be refused.
        Btn_Clear();
        foreach (var place in m_Texts.Where(place => place.OrNull() != null))
        {
            Tweens.Complete(place.Node);
            Refuse(place.Node);
            place.Flash();
        }
    }
}

/// <summary>Level 11's right computer: a password of letters judged by enter, with a logo that gives a clue.</summary>
public sealed class RightComputerPop : LockEnglishWordBase
{
    private const string Ask = "Please input password";
    private const string Wrong = "Wrong password,Please input again";

    /// <summary>The logo.</summary>
    public Image? m_Logo;

    /// <summary>The introduction.</summary>
    public Image? m_Introduce;

    public override void Btn_Open()
    {
        FirstLook.Play("RightComputerPop", "PCM11RightTakeOver");
        base.Btn_Open();
    }

    public override void Btn_TriggerClick(string letter)
    {
        Locks.PlaySound(nameof(SoundName.missionButton));
        if (m_CorrectKeys.Length < m_maxKey)
        {
            m_CorrectKeys += letter;
            ShowEntry();
        }
    }

    public override void Btn_Clear()
    {
        base.Btn_Clear();
        m_ContentText.Value = Ask;
    }

    public void ClickEnterBut()
    {
        Locks.PlaySound(nameof(SoundName.missionButton));
        if (string.Equals(m_CorrectKeys, m_Key, StringComparison.OrdinalIgnoreCase))
        {
            LockOpen();
            return;
        }

        Btn_Clear();
        RefuseEntry();
        m_ContentText.Value = Wrong;
    }

    public void IClickLogoImage()
    {
        Locks.PlayClick();
        m_Logo?.Node.SetAsLastSibling();
        Locks.StartChat("241", save: true);
        Locks.SaveOperationData("PCM11RightLogoOver");
    }

    public void IClickIntroduceImage()
    {
        Locks.PlayClick();
        m_Introduce?.Node.SetAsLastSibling();
    }
}

/// <summary>The paragraph that a level-11 computer plays on its first opening.</summary>
internal static class FirstLook
{
    private const string Paragraph = "247";

    public static void Play(string solved, string looked)
    {
        var game = Velmora.Kit.Locks.LockGame.Current;
        if (!game.GetOpreationData(solved) && !game.GetOpreationData(looked))
        {
            game.StartChat(Paragraph, save: false);
            game.SaveOperationData(looked);
        }
    }
}
