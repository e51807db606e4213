namespace Wendmark;

/// <summary>
/// The portrait cabinet: a brass button under each portrait, pressed in the order the guests sat at table. A button
/// lights and stays in; a wrong one blinks the lit ones out and frees them all.
/// </summary>
public sealed class WMP9LR2_1CabinetLock : LockBase
{
    private const float LightSeconds = 0.5f;
    private const float Blink = 0.3f;

    /// <summary>The buttons in the order they must be pressed.</summary>
    public int[] m_Key = [];

    /// <summary>Each button's light.</summary>
    public Image[] m_chooseImage = [];

    public List<int> lightList { get; } = [];

    public bool m_isAction { get; private set; }

    public override void Btn_TriggerClick(int index)
    {
        m_Triggers[index].RaycastTarget = false;
        m_isAction = true;
        PlayTouchSound();
        m_chooseImage[index].Show(LightSeconds)?.OnComplete(() => Lit(index));
    }

    public void SetLight(bool lit)
    {
        foreach (var button in lightList)
        {
            m_chooseImage[button].Alpha = lit ? 1 : 0;
        }
    }

    public void LightAction()
    {
        Running.BlockInput(true);
        Tweens.Sequence().SetTarget(this)
            .AppendCallback(() => SetLight(false))
            .AppendInterval(Blink)
            .AppendCallback(() => SetLight(true))
            .AppendInterval(Blink)
            .AppendCallback(() => SetLight(false))
            .AppendInterval(Blink)
            .AppendCallback(() =>
            {
                Running.BlockInput(false);
                LockReset();
            });
    }

    public override void LockReset()
    {
        Array.ForEach(m_Triggers, button => button.RaycastTarget = true);
        SetLight(false);
        lightList.Clear();
    }

    private void Lit(int index)
    {
        lightList.Add(index);
        m_isAction = false;
        var count = lightList.Count;
        if (m_Key[count - 1] != index)
        {
            LightAction();
        }
        else if (count >= m_Key.Length)
        {
            LockOpen();
        }
    }
}
