namespace Velmora.Kit;

/// <summary>Marks a control as one that a <see cref="Spotlight"/> lets a tap through to.</summary>
public sealed class GuideStep : Component
{
    /// <summary>The names of the steps that a tap on this control completes.</summary>
    public string[] StepID = [];

    public bool IsHaveStep(string id) => StepID.Contains(id);
}
