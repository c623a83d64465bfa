namespace Kerbside.Content;

/// <summary>The buses of the game, one row each.</summary>
internal static class BusRows
{
    public static readonly BusRow[] All =
    [
        new()
        {
            key = "car1",
            measures = VehicleMeasures.Bus(),
            paints =
            [
                ("#FFB627", "#14233C"),
                ("#F2594B", "#F6F4EE"),
                ("#19B8A6", "#14233C"),
                ("#F6F4EE", "#2E6FB7"),
                ("#3B8F4A", "#F4D58D"),
            ],
            wheels = ["#C9CED6", "#2B3442", "#FFB627", "#F6F4EE", "#F2594B"],
        },
    ];
}
