namespace Kerbside.Workbench;

/// <summary>
/// What a player who has read a level's side tasks sets before driving it: the steering scheme a task asks for,
/// chosen in the settings, and the paint, wheels and upgrade it asks of the bus, chosen in the garage, when the bus
/// being driven is the one it asks for.
/// </summary>
public static class GarageChoices
{
    public static void For(int level)
    {
        var path = LevelFiles.PathOf(level);
        if (!EmbeddedText.Exists(path))
            return;
        foreach (var task in LevelFiles.Read(path).Tasks)
        {
            var set = task.Settings.ToDictionary(s => s.field, s => s.text);
            bool On(string field) => set.TryGetValue(field, out var text) && bool.Parse(text);
            switch (task.Kind)
            {
                case nameof(CtrlDetect):
                    // Wheel is the detector's own default; the first scheme it asks for is the one taken.
                    var scheme =
                        On(nameof(CtrlDetect.gravityCtrl)) ? 2
                        : !set.ContainsKey(nameof(CtrlDetect.wheelCtrl)) || On(nameof(CtrlDetect.wheelCtrl)) ? 1
                        : 0;
                    Preferences.SetInt(CtrlChoose.PrefsKey, scheme);
                    break;
                case nameof(CarNeedDetect):
                    Dress(set, On);
                    break;
            }
        }
    }

    static void Dress(Dictionary<string, string> set, Func<string, bool> on)
    {
        var user = Main.Sington().GetUserData();
        if (on(nameof(CarNeedDetect.needCar)) && set.GetValueOrDefault(nameof(CarNeedDetect.CarName)) != user.nowcar)
            return;
        if (!GameDataExtensions.TryGetCustom(user.nowcar, out CarData bus))
            return;
        string Part(string kind, string id) => $"{user.nowcar}_{kind}{set.GetValueOrDefault(id, "1")}";
        if (on(nameof(CarNeedDetect.needPaint)))
            bus.nowpaint = Item(Part("Paint", nameof(CarNeedDetect.paintId))) ?? bus.nowpaint;
        if (on(nameof(CarNeedDetect.needWheel)))
            bus.nowwheel = Item(Part("Wheel", nameof(CarNeedDetect.wheelId))) ?? bus.nowwheel;
        if (on(nameof(CarNeedDetect.needFullLevel)))
            bus.nowLevel = 5;
    }

    static ItemData? Item(string key) => GameDataExtensions.TryGetCustom(key, out ItemData item) ? item : null;
}
