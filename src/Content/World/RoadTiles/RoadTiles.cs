namespace Kerbside.Content;

/// <summary>
/// The generated country roads' tiles, 130 m a side: a straight, a corner, a winding straight, the start and the
/// end, each a <see cref="Map"/> with its difficulty marks, and the exit tables of the two shapes.
/// <para>
/// A Highlands level gives its <see cref="RoadMapCreator"/> <see cref="Kinds"/> as its tiles and <see cref="Start"/>
/// and <see cref="End"/> as its ends; the start tile lies at the origin and the road leaves it northwards. The bus
/// starts at the start tile's stand, (0, 0, -30) facing north; the end tile's car park is its middle.
/// </para>
/// </summary>
public static class RoadTiles
{
    public const string Folder = "RoadTiles/";
    public const string Straight = Folder + "Straight";
    public const string Corner = Folder + "Corner";
    public const string Winding = Folder + "Winding";
    public const string Start = Folder + "Start";
    public const string End = Folder + "End";

    /// <summary>The generated tiles, easy to hard.</summary>
    public static string[] Kinds => [Straight, Corner, Winding];

    /// <summary>The look the tiles share in one game, so the weather can cover them in snow.</summary>
    static WorldLook? look;

    public static void Register()
    {
        Resources.RegisterTemplate(Map.StraightTable, root => root.Add<Map>(m => m.mapDatas = ExitTables.Straight()));
        Resources.RegisterTemplate(
            Map.CornerTable,
            root => root.Add<Map>(m => (m.mapDatas, m.is90) = (ExitTables.Corner(), true))
        );
        Resources.RegisterTemplate(Straight, root => TileBuilder.Build(root, Look(), TileShape.Straight, easy: true));
        Resources.RegisterTemplate(Corner, root => TileBuilder.Build(root, Look(), TileShape.Corner, medium: true));
        Resources.RegisterTemplate(Winding, root => TileBuilder.Build(root, Look(), TileShape.Winding, hard: true));
        Resources.RegisterTemplate(Start, root => TileBuilder.Build(root, Look(), TileShape.Start));
        Resources.RegisterTemplate(End, root => TileBuilder.Build(root, Look(), TileShape.End));
    }

    internal static WorldLook Look() => look ??= new WorldLook();
}
