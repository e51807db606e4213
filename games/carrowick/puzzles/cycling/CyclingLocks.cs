namespace Carrowick;

/// <summary>Dials that turn clockwise when they are tapped.</summary>
public class LockRotateBase : Velmora.Kit.Locks.LockRotateBase;

/// <summary>Dials with start values, which may have buttons of their own.</summary>
public class LockRotateTriggerBase : Velmora.Kit.Locks.LockRotateTriggerBase;

/// <summary>Bars that slide one notch at each tap.</summary>
public class LockMoveBase : Velmora.Kit.Locks.LockMoveBase;

/// <summary>Rolls of digits.</summary>
public class LockSliderText : Velmora.Kit.Locks.LockSliderText;

/// <summary>A number lock.</summary>
public class LockTextBase : Velmora.Kit.Locks.LockTextBase;

/// <summary>Wheels of pictures.</summary>
public class LockSpriteBase : Velmora.Kit.Locks.LockSpriteBase;
