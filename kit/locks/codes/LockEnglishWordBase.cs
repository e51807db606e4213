namespace Velmora.Kit.Locks;

/// <summary>A pad of letters; each key's button passes its own.</summary>
public abstract class LockEnglishWordBase() : KeypadLock(longest: 4)
{
    public override void OpenInit()
    {
        base.OpenInit();
        ShowEntry();
    }

    public virtual void Btn_TriggerClick(string letter) => Type(letter, withSound: false);
}
