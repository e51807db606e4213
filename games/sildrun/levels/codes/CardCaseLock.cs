namespace Game02;

/// <summary>A case with a number lock and a clue card that can be taken out and looked at.</summary>
public abstract class CardCaseLock : LockTextBase
{
    /// <summary>The card.</summary>
    protected abstract Node Card { get; }

    /// <summary>Heard as it opens.</summary>
    protected abstract SoundName OpenSound { get; }

    public override void OpenInit()
    {
        base.OpenInit();
        Card.SetActive(false);
    }

    public override void LockOpen()
    {
        Card.SetActive(false);
        Locks.PlaySound(OpenSound.ToString());
        base.LockOpen();
    }

    public override void Close()
    {
        Card.SetActive(false);
        base.Close();
    }

    protected void ShowCard()
    {
        Locks.PlayClick();
        Card.SetActive(true);
    }
}

/// <summary>Level 8's pencil case.</summary>
public sealed class PencilCaseLock : CardCaseLock
{
    /// <summary>The card that holds the clue.</summary>
    [Required] public Node PencilcaseCard = null!;

    protected override Node Card => PencilcaseCard;

    protected override SoundName OpenSound => SoundName.unlocking;

    public void ShowPencilcaseCard() => ShowCard();

    public void ITouchNullBox() => Locks.StartChat("268", save: true);

    public void IWantShowTip() => ShowTop("2803");

    public void IClickWrongBut() => ShowTop("2807");
}

/// <summary>Level 7's suitcase.</summary>
public sealed class TruckCaseLock : CardCaseLock
{
    /// <summary>The card that holds the clue.</summary>
    [Required] public Node SuitcaseCard = null!;

    protected override Node Card => SuitcaseCard;

    protected override SoundName OpenSound => SoundName.OpenRefrigerator;

    public void ShowSuitcaseCard() => ShowCard();

    public void IClickNullBut() => Locks.StartChat("203", save: true);

    public void GiveAdvice() => ShowTop("2706");
}
