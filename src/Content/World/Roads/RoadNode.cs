namespace Kerbside.Content;

/// <summary>A junction, bend or road end of the world's road graph, on the ground (y = 0).</summary>
public sealed record RoadNode(string name, District district, Vector3 position);
