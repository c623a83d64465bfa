namespace Kerbside.Content;

/// <summary>
/// The world's named places, "District/Name": every stop kerb, bay, reverse bay, depot bay, parallel-parking gap,
/// quay spot, square and gate, and each district's free-ride start.
/// <para>
/// A level names places instead of writing coordinates: it asks <see cref="Get"/> for "OldTown/MarketStop" and puts
/// its stop node at <see cref="Place.position"/> turned by <see cref="Place.Angles"/>, with the shelter and the
/// waiting people on the pavement at the <see cref="Place.side"/>; a box goes the same way on a bay. The autopilot
/// drives <see cref="RoadGraph.Route(Place, Place)"/> from the start place to each place in turn. Props a level adds
/// (cones, barriers) sit beside its places, on the open asphalt the place lies on.
/// </para>
/// </summary>
public static class Places
{
    static class Shared
    {
        public static readonly IReadOnlyList<Place> all = PlaceTable.Build(RoadGraph.World);
        public static readonly Dictionary<string, Place> byName = all.ToDictionary(p => p.name, StringComparer.Ordinal);
    }

    public static IReadOnlyList<Place> All => Shared.all;

    public static bool TryGet(string name, out Place place) => Shared.byName.TryGetValue(name, out place!);

    /// <summary>The place of that name; a name that does not exist is a fault of the level that wrote it.</summary>
    public static Place Get(string name) =>
        TryGet(name, out var place) ? place : throw new KeyNotFoundException($"No place named \"{name}\" in the world");

    public static IEnumerable<Place> In(District district) => All.Where(p => p.district == district);

    /// <summary>Where free ride starts the bus in a district.</summary>
    public static Place StartOf(District district) => Get($"{DistrictAreas.Key(district)}/FreeRideStart");
}
