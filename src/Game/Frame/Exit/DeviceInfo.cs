namespace Kerbside.Game;

/// <summary>The device questions of the ad and promotion start-up.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => Device.UniqueId;

    public static SystemLanguage GetLanguage() => Device.Language;

    /// <summary>A desktop knows no location zone: the empty text, logged.</summary>
    public static string GetLocationZoneName()
    {
        var zone = Device.LocationZone;
        if (string.IsNullOrEmpty(zone))
            Log.Info("GetCountryZone. UnSupport platform:(desktop), return empty");
        return zone ?? "";
    }
}
