/*
 * Keeps a fixed table of drivable areas beside the streets and finds which one a ground position
 * lies in. Make turns corner coordinates into a Yard and looks up its district, Shared holds the
 * finished list, and At searches it in table order. Coordinates are world x and z, so z is stored
 * in a Rect's Y.
 */
namespace Kerbside.Content;

/// <summary>The yards of the world, each beside the street it opens onto.</summary>
public static class Yards
{
    static class Shared
    {
        /// <summary>
        /// An opening fills the strip between yard and road: Mill Lane runs at x 80 and is 7 wide,
        /// so its edge is at 76.5, and the car park's opening spans 72.5 to 76.5.
        /// </summary>
        public static readonly IReadOnlyList<Yard> all =
        [
            // Each yard begins behind the pavement; its openings are driveways across the pavement.
            Make("OldTown/MarketCarPark", (30, 822), (72.5f, 898), Opening((72.5f, 826), (76.5f, 894))),
            Make("OldTown/BreweryYard", (87.5f, 812), (150, 906), Opening((83.5f, 820), (87.5f, 870))),
            Make("OldTown/ChurchSquare", (-192, 950), (-150, 1010), Opening((-196, 955), (-192, 1005))),
            Make(
                "Harbour/WestQuay",
                (RoadLayout.QuayWest, 690),
                (-628, RoadLayout.QuayNorth),
                Opening((-628, 686), (-624, 1036))
            ),
            Make(
                "Harbour/NorthQuay",
                (RoadLayout.QuayWest, 1048),
                (-348, RoadLayout.QuayNorth),
                Opening((-612, 1044), (-352, 1048))
            ),
            Make("Harbour/ContainerYard", (-612, 808), (-348, 912), Opening((-606, 804), (-354, 808))),
            Make(
                "Harbour/FerryTerminal",
                (-612, 928),
                (-348, 1032),
                Opening((-446, 924), (-434, 928)),
                Opening((-566, 924), (-554, 928))
            ),
            Make("Uptown/Depot", (488, 691), (612, 787), Opening((484, 726), (488, 756))),
            Make("Uptown/PlazaCarPark", (348, 695), (420, 785), Opening((344, 702), (348, 760))),
        ];
    }

    public static IReadOnlyList<Yard> All => Shared.all;

    static Rect Opening((float x, float z) min, (float x, float z) max) =>
        Rect.FromMinMax(new Vector2(min.x, min.z), new Vector2(max.x, max.z));

    static Yard Make(string name, (float x, float z) min, (float x, float z) max, params Rect[] openings)
    {
        var area = Opening(min, max);
        // The district is the one at the area's centre, whatever the name's prefix says.
        var district = DistrictAreas.At(new Vector3(area.center.X, 0, area.center.Y));
        return new Yard(name, district, area, openings);
    }

    /// <summary>
    /// Height is ignored and openings don't count, so a bus on a driveway gets null. Where yards
    /// overlap the earlier entry wins: (-640, 1060) lies in both quays and gives WestQuay.
    /// </summary>
    public static Yard? At(Vector3 position)
    {
        foreach (var yard in All)
            if (yard.area.Contains(new Vector2(position.X, position.Z)))
                return yard;
        return null;
    }
}
