using System.Globalization;

namespace Wendmark;

/// <summary>
/// The barricade's keypad: four digits, one to a cell. A wrong fourth digit makes the warning light blink out three
/// times while the keys are dead, and the cells are cleared.
/// </summary>
public sealed class WMBlockedStreetPasswordLock : LockEnglishNumberWordBase
{
    /// <summary>The warning light over the keypad.</summary>
    [Required] public Image m_lightImage = null!;

    protected override float[] BlinkSteps => [0, 1, 0];

    /// <summary>Key d is trigger d.</summary>
    public override void Btn_TriggerClick(int index) => Btn_TriggerClick(index.ToString(CultureInfo.InvariantCulture));

    public override void Btn_Clear()
    {
        PlayTouchSound();
        base.Btn_Clear();
    }

    protected override void ShowBlink(float alpha) => m_lightImage.Alpha = alpha;
}
