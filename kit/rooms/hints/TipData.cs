namespace Velmora.Kit.Rooms;

/// <summary>A room game's hints.</summary>
public sealed class TipData : HintTable<TipsInfo>;

/// <summary>A hint whose condition names the flags of its room.</summary>
public sealed class TipsInfo : HintRow
{
    public bool IsCheckOk() => IsConditionMet(RoomGame.Current.Store.HasFlag);

    public bool IsCanBuy() => !IsCheckOk();
}
