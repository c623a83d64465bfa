/*
 * Rewrites both labels in the late frame from the garage's current bus, so a change of bus, level
 * or ownership shows up without being announced; with no garage or no buses the labels keep their
 * last text.
 */
namespace Kerbside.Game;

/// <summary>Names the shown bus and its upgrade level on the garage's info panel.</summary>
public sealed class GarageCaption : Component
{
    public Text? busName;
    public Text? busLevel;

    protected override void OnLateFrame()
    {
        if (Get<Garage>() is not { cars.Count: > 0 } garage)
            return;
        var car = garage.GetNowCar();
        if (busName.Exists())
            busName!.text = Spaced(car.toshow);
        if (busLevel.Exists())
            busLevel!.text = car.isunlcok ? "Lv " + car.nowLevel + "/" + Garage.MaxLevel : "";
    }

    /// <summary>"CityBus" reads "City Bus".</summary>
    static string Spaced(string name)
    {
        var text = new System.Text.StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            // A space goes only before a capital that follows a non-capital, so "VIPBus" stays
            // whole.
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
                text.Append(' ');
            text.Append(name[i]);
        }
        return text.ToString();
    }
}
