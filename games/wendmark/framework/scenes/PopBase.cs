namespace Wendmark;

/// <summary>A close-up over a scene, on the pop-up layer.</summary>
public class PopBase : PopFrame
{
    public void ShowChat([Names(ContentKind.Paragraph)] string paragraphId) => Running.StartChat(paragraphId, save: false);

    public void PlaySound(SoundName sound) => SoundManager.Instance.PlayEffect(sound);

    public void CloseAllPop() => Running.Frame.CloseAllPop();
}

/// <summary>A close-up of an item, or one holding click targets: the item is used up once all of them are done.</summary>
public class BagPopBase : ItemPop;
