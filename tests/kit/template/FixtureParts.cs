using Velmora.Kit;

namespace Velmora.Tests.Kit.Template;

// The fixture game's own names over the kit, one for each option that a copy of the template may take.
public sealed class Item : ItemTarget;

/// <summary>Stores its value only after its look, and names what it gives.</summary>
public sealed class LateItem : ItemTarget
{
    protected override bool SavesBeforeLook => false;

    protected override bool ClicksOnTap => false;

    protected override bool CaptionsGivenItems => true;
}

public sealed class GiveOnce : GiveOnceTarget;

public sealed class Toggle : ToggleTarget;

public sealed class Chat : ChatTarget;

public sealed class Turning : SequenceTarget;

/// <summary>Turns to the angles it is given, trades its items a while after the tap, and takes no second tap.</summary>
public sealed class LateTurning : SequenceTarget
{
    public const float Delay = 1.5f;

    protected override RotateMode Rotation => RotateMode.Shortest;

    protected override float? SettleDelay => Delay;

    protected override bool DisarmsOnTap => true;
}

public sealed class Pop : PopFrame;

/// <summary>Offers its interstitial as it closes rather than as it opens.</summary>
public sealed class LatePop : PopFrame
{
    protected override bool OffersInterstitialOnOpen => false;
}

public sealed class BagPop : ItemPop;

public sealed class Panel : SavedPanel;

public enum Place
{
    Hall,
    Yard,
}

public sealed class Room : MissionBase<Place>
{
    public List<Place> Opened { get; } = [];

    protected override void OpenMission(Place room) => Opened.Add(room);
}
