namespace Game02;

/// <summary>A number lock: each tap raises one digit.</summary>
public class LockTextBase : Velmora.Kit.Locks.LockTextBase;

/// <summary>Wheels of pictures.</summary>
public class LockSpriteBase : Velmora.Kit.Locks.LockSpriteBase;

/// <summary>Rolls of digits, which open once the last has come to rest.</summary>
public class LockSliderText : Velmora.Kit.Locks.LockSliderText;

/// <summary>Dials that turn clockwise, a step at each tap.</summary>
public class LockRotateBase : Velmora.Kit.Locks.LockRotateBase
{
    public LockRotateBase() => m_touchSoundName = "rotateSwitch";
}
