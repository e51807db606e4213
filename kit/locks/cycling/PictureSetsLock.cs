namespace Velmora.Kit.Locks;

/// <summary>Triggers that each step round a list of pictures of their own. Subclasses say where each list lies.</summary>
public abstract class PictureSetsLock : CyclingLock
{
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        ShowStep(index, new Dials(m_MyKey, m_Key, PicturesOf(index).Length).Step(index), 1);
        Judge();
    }

    /// <summary>The pictures of one trigger, in order.</summary>
    protected abstract Sprite[] PicturesOf(int index);

    protected override void ShowValue(int index, int value) => m_Triggers[index].Sprite = PicturesOf(index)[value];
}
