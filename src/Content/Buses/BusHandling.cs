namespace Kerbside.Content;

/// <summary>The buses' outlines and handling, for those who drive or measure them: a copy of each bus's row.</summary>
public static class BusHandling
{
    /// <summary>The item keys of the buses, smallest first.</summary>
    public static IReadOnlyList<string> Keys => [.. BusRows.All.Select(r => r.key)];

    /// <summary>The measures the bus "Bus/" + key is built from, or none for an unknown key.</summary>
    public static VehicleMeasures? Measures(string key) => BusRows.Find(key) is { } row ? Copy(row.measures) : null;

    /// <summary>The bus's showroom model's name, as its record's <c>toshow</c> should give it.</summary>
    public static string? ShowName(string key) => BusRows.Find(key)?.show;

    static VehicleMeasures Copy(VehicleMeasures m) =>
        new()
        {
            length = m.length,
            width = m.width,
            height = m.height,
            groundClearance = m.groundClearance,
            hullCenterZ = m.hullCenterZ,
            mass = m.mass,
            centerOfMassHeight = m.centerOfMassHeight,
            frontAxle = m.frontAxle,
            rearAxle = m.rearAxle,
            track = m.track,
            wheelRadius = m.wheelRadius,
            suspensionDistance = m.suspensionDistance,
            springFrequency = m.springFrequency,
            dampingRatio = m.dampingRatio,
            tyreFriction = m.tyreFriction,
            steerAngle = m.steerAngle,
            wheelTorque = m.wheelTorque,
            enginePower = m.enginePower,
            brakeTorque = m.brakeTorque,
            topSpeed = m.topSpeed,
            reverseTopSpeed = m.reverseTopSpeed,
            hitch = m.hitch,
        };
}
