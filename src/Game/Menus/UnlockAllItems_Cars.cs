/*
 * Hands the garage's cars to the shared unlock-all offer and, after the base class has handled
 * success, plays a sound and refreshes the garage page.
 */
namespace Kerbside.Game;

/// <summary>The garage's offer that unlocks every bus.</summary>
public sealed class UnlockAllItems_Cars : UnlockAllItems_LimitGood<CarData>
{
    public Garage? targetGarage;

    public void SetGarage(Garage garage)
    {
        targetGarage = garage;
        SetDatas(garage.cars);
    }

    public override void UnlockAllSuccess()
    {
        base.UnlockAllSuccess();
        SoundSetting.PlaySound("Buy");
        targetGarage?.FreashPage();
    }
}
