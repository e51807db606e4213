namespace Velmora.Engine;

/// <summary>The stages of one step, in order.</summary>
public enum StepPhase
{
    Input,
    FixedUpdate,
    Contacts,
    Update,
    Routines,
    Tweens,
    LateUpdate,
}

/// <summary>World state that acts in every step, from the first time that it is asked for.</summary>
public interface IStepSystem
{
    StepPhase Phase { get; }

    void Step();
}
