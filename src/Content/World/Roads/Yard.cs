namespace Kerbside.Content;

/// <summary>
/// An open stretch of asphalt beside the streets (a car park, a yard, a quay apron, the depot), drivable everywhere
/// inside <see cref="area"/> (x and z on the ground). It meets the street without kerb along its <see cref="openings"/>.
/// </summary>
public sealed record Yard(string name, District district, Rect area, IReadOnlyList<Rect> openings);
