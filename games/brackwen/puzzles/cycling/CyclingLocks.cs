namespace Scrpts.Game01;

/// <summary>Dials that turn clockwise when they are tapped.</summary>
public class LockRotateBase : Velmora.Kit.Locks.LockRotateBase;

/// <summary>Bars that slide one notch at each tap.</summary>
public class LockMoveBase : Velmora.Kit.Locks.LockMoveBase;

/// <summary>A number lock.</summary>
public class LockTextBase : Velmora.Kit.Locks.LockTextBase;

/// <summary>Rolls of digits, which open once the last has come to rest.</summary>
public class LockSliderText : Velmora.Kit.Locks.LockSliderText
{
    // A skip would leave the strips where the player left them, beside an opened door: show the answer, as a restart does.
    public override void LockOpen()
    {
        ShowAll(m_Key);
        base.LockOpen();
    }
}

/// <summary>Rolls of digits that click as they open.</summary>
public class LockSilderSound : LockSliderText
{
    public override void LockOpen()
    {
        base.LockOpen();
        Locks.PlaySound(LockSounds.Lock);
    }
}
