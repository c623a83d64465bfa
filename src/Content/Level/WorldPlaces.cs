namespace Kerbside.Content;

/// <summary>The world's named places as a level file sees them: a position and the angle a step takes there.</summary>
internal static class WorldPlaces
{
    public static (Vector3 at, Vector3 angle)? Find(string name) =>
        Places.TryGet(name, out var place) ? (place.position, place.Angles) : null;
}
