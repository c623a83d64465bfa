/*
 * Fills the harbour's yards: container stacks and a crane, a ferry terminal, and the edges of two
 * quays. Containers, Terminal and QuayEdge are entered separately, by kind of yard, and QuayEdge
 * calls Cargo for the goods waiting on the west quay. They share no changing state: shapes go into
 * the mesh set passed in, and simpler solid boxes go under the collider parent, so a shape that
 * moves may need its solid moved as well. Container and cargo heights vary by hashing indices and
 * seeds.
 */
namespace Kerbside.Content;

/// <summary>The harbour's yards: stacks of containers with a gantry crane, the ferry terminal behind its gates, the quays' edge.</summary>
internal static class Harbour
{
    /// <summary>The container stacks, x from and to; the stacks run from z 868 to 905, with tight bays between.</summary>
    static readonly (float x0, float x1)[] stacks =
    [
        (-606, -576),
        (-570, -540),
        (-534, -504),
        (-490, -460),
        (-454, -424),
    ];

    public static void Containers(MeshSet set, WorldLook look, Yard yard, Transform colliders)
    {
        const float z0 = 868,
            length = 12.2f,
            width = 2.44f,
            height = 2.6f;
        foreach (var (x0, x1) in stacks)
        {
            // Containers sit on a 2.5 pitch, so a stack 30 wide takes 12 columns. The cast drops
            // any fraction, so widths should be multiples of 2.5.
            var columns = (int)((x1 - x0) / 2.5f);
            var tallest = 1;
            for (var c = 0; c < columns; c++)
            for (var row = 0; row < 3; row++)
            {
                // One to three levels, hashed from the stack's x, the column and the row. Both
                // this and the colour index below count on a hash that isn't negative.
                var levels = 1 + Facades.Hash((int)x0, c, row) % 3;
                tallest = Math.Max(tallest, levels);
                for (var level = 0; level < levels; level++)
                {
                    // Row * 7 + level differs for each container in a column, since level stays
                    // below 3: row 0 level 2 gives 2, row 1 level 0 gives 7.
                    var colour = WorldPalette.Containers[
                        Facades.Hash(c, row * 7 + level, (int)x0) % WorldPalette.Containers.Length
                    ];
                    var centre = new Vector3(
                        x0 + 1.25f + c * 2.5f,
                        height * (level + 0.5f),
                        z0 + length * (row + 0.5f) + row * 0.15f
                    );
                    set.On(look.paint, colour).Box(centre, new Vector3(width, height - 0.05f, length - 0.1f));
                    // A darker panel on the end with the larger z. It reaches 6.12 from the centre
                    // where the container ends at 6.05, so it stands proud and doesn't flicker
                    // against that face.
                    set.On(look.paint, Color.Lerp(colour, Color.Black, 0.3f))
                        .Box(
                            centre + new Vector3(0, 0, length / 2 - 0.02f),
                            new Vector3(width - 0.2f, height - 0.3f, 0.08f)
                        );
                }
            }
            // One solid for the whole stack, as high as its tallest pile: three levels give 7.8.
            // The length is three containers plus two gaps of 0.15, which is 36.9, from z 868 to
            // 904.9.
            var size = new Vector3(x1 - x0, height * tallest, length * 3 + 0.3f);
            BlockBuilder.Solid(colliders, new Vector3((x0 + x1) / 2, size.Y / 2, z0 + size.Z / 2), size, 0);
        }
        // A gantry crane straddles the open end of the yard.
        var red = set.On(look.paint, Color.Hex("#D2483C"));
        foreach (var x in new[] { -412f, -362f })
        foreach (var z in new[] { 830f, 900f })
        {
            red.Box(new Vector3(x, 11, z), new Vector3(1.2f, 22, 1.2f));
            BlockBuilder.Solid(colliders, new Vector3(x, 11, z), new Vector3(1.2f, 22, 1.2f), 0);
        }
        // The beams span 21.7 to 23.3 in height and so overlap the leg tops at 22, leaving no gap.
        // Solids are made for the legs alone, as the rest hangs far overhead.
        foreach (var z in new[] { 830f, 900f })
            red.Box(new Vector3(-387, 22.5f, z), new Vector3(54, 1.6f, 1.6f));
        red.Box(new Vector3(-387, 24, 865), new Vector3(4, 3, 76));
        set.On(look.paint, WorldPalette.Metal).Box(new Vector3(-387, 21, 865), new Vector3(3, 1.5f, 4));
        YardBuilder.Enclose(set, look, yard, colliders, WorldPalette.MetalLight, 2.2f);
    }

    public static void Terminal(MeshSet set, WorldLook look, Yard yard, Transform colliders)
    {
        YardBuilder.Enclose(set, look, yard, colliders, WorldPalette.MetalLight, 2.2f);
        foreach (var opening in yard.openings)
        {
            // A booth beside each gate and its barrier arm, raised.
            var booth = new Vector3(opening.xMax + 2.2f, BlockSlab.Height, opening.yMax + 2.5f);
            // The booth is centred 2.2 past the opening's xMax and is 2.6 wide, which leaves 0.9
            // between it and the drive.
            var at = new Footing(booth + new Vector3(0, 0, 1.5f), 180, 2.6f, 3);
            BuildingKit.Body(set, look, at, 2.8f, WorldPalette.Frame);
            set.On(look.paint, WorldPalette.Metal).Box(at.Centre(3.0f), new Vector3(3.2f, 0.3f, 3.6f));
            Facades.Pane(
                set.On(look.windows, WorldPalette.Glass),
                at.OnFront(0, 1.8f),
                at.Forward,
                at.Right,
                1.8f,
                1.2f
            );
            BlockBuilder.Solid(colliders, at.Centre(1.4f), new Vector3(2.6f, 2.8f, 3), 0);
            var pivot = new Vector3(opening.xMax + 0.5f, 1.1f, opening.yMax + 0.8f);
            set.On(look.paint, WorldPalette.Metal).Box(pivot - new Vector3(0, 0.55f, 0), new Vector3(0.4f, 1.1f, 0.4f));
            set.On(look.paint, Color.Hex("#E8453C"))
                .Cuboid(
                    pivot + new Vector3(-1.5f, 2.4f, 0),
                    new Vector3(0.08f, 0, 0),
                    new Vector3(0, 2.6f, 0),
                    new Vector3(0, 0, 0.08f)
                );
        }
        // Waiting lanes for the ferry in the terminal's west end, clear of both gates' drives.
        var lines = set.On(look.paint, WorldPalette.Line);
        for (var i = 0; i <= 5; i++)
        for (var z = 952f; z < 1016; z += 6)
            lines.Strip(
                new Vector3(-608 + i * 4.8f, 0, z),
                new Vector3(-608 + i * 4.8f, 0, z + 3),
                0.15f,
                RoadMeshes.PaintY
            );
        // The terminal hall by the north quay.
        var hall = new Footing(new Vector3(-380, BlockSlab.Height, 992), 180, 44, 26);
        BuildingKit.Body(set, look, hall, 7, WorldPalette.Frame);
        // Deeper than the hall by 0.1 and shifted 0.05 forward, so the glass stands 0.1 proud at
        // the front and ends level with the back.
        set.On(look.windows, WorldPalette.Glass)
            .Box(hall.Centre(3.4f) + hall.Forward * 0.05f, new Vector3(40, 4.2f, 26.1f));
        set.On(look.paint, Color.Hex("#2F6DB0")).Box(hall.Centre(7.4f), new Vector3(48, 0.8f, 30));
        Facades.Pane(set.On(look.glow, WorldPalette.Frame), hall.OnFront(0, 8.6f), hall.Forward, hall.Right, 16, 1.6f);
        BlockBuilder.Solid(colliders, hall.Centre(3.6f), new Vector3(44, 7.2f, 26), 0);
    }

    /// <summary>
    /// The quay: a yellow safety line, mooring bollards and the quay wall down to the water; on the west quay,
    /// cargo waiting by the street, south of the first quay's way in and between the third's and the fourth's.
    /// </summary>
    public static void QuayEdge(MeshSet set, WorldLook look, Yard yard, Transform colliders)
    {
        if (yard.name.EndsWith("WestQuay", StringComparison.Ordinal))
            foreach (
                var (x, z, seed) in new[] { (-634f, 700f, 1), (-633f, 712f, 2), (-633f, 946f, 3), (-634f, 958f, 4) }
            )
                Cargo(set, look, colliders, new Vector3(x, RoadMeshes.AsphaltY, z), seed);
        var line = set.On(look.paint, WorldPalette.LineYellow);
        var bollard = Color.Hex("#30353D");
        if (yard.name.EndsWith("WestQuay", StringComparison.Ordinal))
        {
            // This yard lies towards larger x, so offsets from the edge are added; on the north
            // quay they are subtracted from z. Bollards stand 0.5 in, between the edge and the
            // line at 1.2.
            var x = RoadLayout.QuayWest;
            line.Strip(
                new Vector3(x + 1.2f, 0, yard.area.y),
                new Vector3(x + 1.2f, 0, yard.area.yMax),
                0.25f,
                RoadMeshes.PaintY
            );
            for (var z = yard.area.y + 6; z < yard.area.yMax; z += 14)
                PropKit.Bollard(set, look, new Vector3(x + 0.5f, RoadMeshes.AsphaltY, z), bollard);
        }
        else
        {
            var z = RoadLayout.QuayNorth;
            line.Strip(
                new Vector3(yard.area.x, 0, z - 1.2f),
                new Vector3(yard.area.xMax, 0, z - 1.2f),
                0.25f,
                RoadMeshes.PaintY
            );
            for (var x = yard.area.x + 10; x < yard.area.xMax; x += 14)
                PropKit.Bollard(set, look, new Vector3(x, RoadMeshes.AsphaltY, z - 0.5f), bollard);
        }
    }

    /// <summary>Crates or fish boxes on three pallets, stacked one to three high, with a tarpaulin over some.</summary>
    public static void Cargo(MeshSet set, WorldLook look, Transform colliders, Vector3 at, int seed)
    {
        var pallet = set.On(look.paint, WorldPalette.Wood);
        var crate = set.On(look.paint, Color.Hex("#B07A45"));
        var plank = set.On(look.paint, Color.Hex("#8C5A30"));
        var fish = set.On(look.paint, Color.Hex("#3F7FB5"));
        // The seed's parity picks the goods as well as this colour: even gives crates and planks
        // in alternate layers, odd gives fish boxes.
        var tarp = set.On(look.paint, seed % 2 == 0 ? Color.Hex("#2E8B7A") : Color.Hex("#D2483C"));
        var top = 0f;
        for (var i = 0; i < 3; i++)
        {
            var spot = at + new Vector3((i - 1) * 1.35f, 0, 0);
            pallet.Box(spot + new Vector3(0, 0.08f, 0), new Vector3(1.2f, 0.16f, 1.2f));
            var high = 1 + Facades.Hash(seed, i, 5) % 3;
            for (var h = 0; h < high; h++)
            {
                // Pallet top plus whole layers plus half a box: layers are 0.62 apart for boxes
                // 0.6 high, so the second layer is centred at 1.08.
                var y = 0.16f + h * 0.62f + 0.3f;
                if (seed % 2 == 0)
                    (h % 2 == 0 ? crate : plank).Box(spot + new Vector3(0, y, 0), new Vector3(1.1f, 0.6f, 1.1f));
                else
                    fish.Box(spot + new Vector3(0, y, 0), new Vector3(1.1f, 0.6f, 1.1f), 90 * (h % 2));
            }
            var height = 0.16f + high * 0.62f;
            if (Facades.Hash(seed, i, 7) % 3 == 0)
                tarp.Box(spot + new Vector3(0, height + 0.02f, 0), new Vector3(1.16f, 0.05f, 1.16f));
            top = MathF.Max(top, height);
        }
        // One solid over the three pallets, which span 3.9 in x, as high as the highest pile;
        // three layers give 2.02.
        BlockBuilder.Solid(colliders, at + new Vector3(0, top / 2, 0), new Vector3(4, top, 1.2f), 0);
    }
}
