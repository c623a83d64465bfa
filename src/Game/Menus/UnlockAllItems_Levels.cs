/*
 * Hands a level screen's data to the shared unlock-all offer and sets up that screen's levels
 * again once the offer has succeeded.
 */
namespace Kerbside.Game;

/// <summary>The level list's offer that unlocks every level.</summary>
public sealed class UnlockAllItems_Levels : UnlockAllItems_Base<LevelDataData>
{
    public LevelSelect? levelSelect;

    public void SetLevelSelect(LevelSelect target)
    {
        levelSelect = target;
        SetDatas(target.datas);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        levelSelect?.InitLevels();
    }
}
