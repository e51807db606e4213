namespace Game02;

/// <summary>The HUD's timer, which a closed pop-up starts again.</summary>
public interface ITimedHud
{
    void StartTimer();
}
