namespace Velmora.Kit.Rooms;

/// <summary>Which of a game's texts its <see cref="MessageWindow{TName}"/> shows for each purpose.</summary>
public sealed record MessageTexts(
    Enum Yes,
    Enum Watch,
    Enum AdRewardGold,
    Enum CommentsGetGold,
    Enum AdEnough,
    Enum AdNotReady,
    Enum Skip,
    Enum ConnectionFailed,
    Enum Congratulation,
    Enum RewardGold);
