namespace TS10;

/// <summary>The notice board.</summary>
public sealed class ME7BiliBoard : MissionExtendsBase;

/// <summary>The framed hand of cards.</summary>
public sealed class ME7Cards : MissionExtendsBase;

/// <summary>The card that has fallen on the floor.</summary>
public sealed class ME7Floor : MissionExtendsBase;

/// <summary>The table with the chips.</summary>
public sealed class Panel7_Table2 : PanelBase;
