/*
 * Shows the calorie count that Mission8 holds and the treadmills raise, beside six digits that are
 * the real code only when the count equals CalorieGoal.
 */
namespace TS10;

/// <summary>The fitness bracelet. It shows the box's code at the goal, and nonsense otherwise.</summary>
public sealed class ME8Bracelet : MissionExtendsBase
{
    private const string Code = "551618";

    private static readonly Color CodeColour = Color.FromBytes(255, 41, 255);

    /// <summary>The reset button.</summary>
    [Required] public Image m_ResetTrigger = null!;

    /// <summary>The calories.</summary>
    [Required] public Text m_CalorierText = null!;

    /// <summary>The six digits.</summary>
    [Required] public Text m_PasswordText = null!;

    public override void Open()
    {
        var calories = Owner<Mission8>().m_Caloriers;
        // The text last shown serves as the memory of the last count, so reopening at an unchanged
        // 800 keeps the same random digits.
        if (m_CalorierText.Value == $"{calories}")
        {
            return;
        }

        var isAtGoal = calories == Mission8.CalorieGoal;
        m_CalorierText.Value = $"{calories}";
        m_ResetTrigger.RaycastTarget = !isAtGoal;
        m_PasswordText.Value = isAtGoal ? Code : $"{Dice.Range(100000, 999999)}";
        m_PasswordText.Color = isAtGoal ? CodeColour : Color.White;
    }

    public void Btn_Reset()
    {
        Owner<Mission8>().m_Caloriers = 0;
        // Matches the zeroed count, so the next Open returns early and leaves both texts at 0.
        m_CalorierText.Value = "0";
        m_PasswordText.Value = "0";
    }
}
