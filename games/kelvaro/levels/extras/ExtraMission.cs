namespace kelvaro;

/// <summary>A scene outside the story, entered from the title's extras: no HUD, no bag, no dialogue, its own way back.</summary>
public abstract class ExtraMission : MissionBase
{
    protected override bool IsStory => false;

    public void Btn_BackToStart()
    {
        SoundManager.Instance.PlayEffect(SoundName.effect_button);
        GameManager.Instance.BackToStart();
    }
}
