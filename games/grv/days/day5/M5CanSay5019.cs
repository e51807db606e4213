namespace GRV;

/// <summary>Lets an event complete the target that sends the player for the drumsticks.</summary>
public sealed class M5CanSay5019 : Component
{
    /// <summary>That target.</summary>
    [Required] public OperationBase m_Oper = null!;

    public void Say5019() => m_Oper.DoCompleteTween();
}
