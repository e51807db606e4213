namespace Game02;

/// <summary>A number lock: each tap raises one digit. It opens by itself at its code, so a wrong setting rattles.</summary>
public class LockTextBase : Velmora.Kit.Locks.LockTextBase
{
    protected override bool RattlesWhenWrong => true;
}

/// <summary>Wheels of pictures, which open by themselves at their code, so a wrong setting rattles.</summary>
public class LockSpriteBase : Velmora.Kit.Locks.LockSpriteBase
{
    protected override bool RattlesWhenWrong => true;
}

/// <summary>Rolls of digits, which open once the last has come to rest.</summary>
public class LockSliderText : Velmora.Kit.Locks.LockSliderText;

/// <summary>Dials that turn clockwise, a step at each tap.</summary>
public class LockRotateBase : Velmora.Kit.Locks.LockRotateBase
{
    public LockRotateBase() => m_touchSoundName = "rotateSwitch";
}
