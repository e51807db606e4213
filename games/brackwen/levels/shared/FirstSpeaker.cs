namespace Scrpts.Game01;

/// <summary>The dialogue window's first speaker's place: emptied for the ending's narration, filled again for the drive.</summary>
public static class FirstSpeaker
{
    public static void Show(bool shown)
    {
        var chat = WindowManager.Instance.GetWindow<Window_Chat>(WindowName.Window_Chat);
        if (chat == null)
        {
            return;
        }

        chat.m_ChImages.FirstOrDefault()?.Node.SetActive(shown);
        chat.m_ChNameBgTrans.FirstOrDefault()?.SetActive(shown);
        chat.m_ChNameTexts.FirstOrDefault()?.Node.SetActive(shown);
    }
}
