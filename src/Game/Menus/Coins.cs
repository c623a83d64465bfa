namespace Kerbside.Game;

/// <summary>
/// A coin counter that follows the balance within half a second, grouped in thousands as the garage's is, and leads
/// to the shop.
/// </summary>
public sealed class Coins : Component
{
    public Text? text;

    protected override void OnStart() => InvokeRepeating(nameof(FreashCoins), 0.01f, 0.5f);

    public void FreashCoins()
    {
        if (text.Exists())
            text!.text = Balance(Main.Sington().GetUserData().money);
    }

    /// <summary>A balance as every coin counter shows it: "25,350".</summary>
    public static string Balance(int coins) =>
        TarnwickMethod.ToSeparatedNumber(coins.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void OnShop() => ChangeScene.StartChange("Shop", 2);
}
