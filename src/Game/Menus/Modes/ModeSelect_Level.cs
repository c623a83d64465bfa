namespace Kerbside.Game;

/// <summary>A mode kind that stays locked: never current, and an unlock does not open it.</summary>
public sealed class ModeSelect_Level : ModeSelectBaseButton { }
