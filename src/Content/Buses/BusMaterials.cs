namespace Kerbside.Content;

/// <summary>
/// The materials of one bus. The body and wheel ones take the chosen paint and wheel as textures; the plain one
/// takes its colours from the vertices, so that all the trim of a bus draws in one call.
/// </summary>
internal sealed class BusMaterials(BusRow row)
{
    public readonly Material body = Paint(row);
    public readonly Material wheel = new(Shader.Lit, $"{row.key} wheel") { color = Color.White };
    public readonly Material plain = Shared.plain;
    public readonly Material glass = Shared.glass;
    public readonly Material head = Shared.head;
    public readonly Material tail = Shared.tail;
    public readonly Material board = Board(row);
    public readonly Material brake = Shared.brake;
    public readonly Material indicator = Shared.indicator;
    public readonly Material reversing = Shared.reversing;

    /// <summary>In the order of the body mesh's finishes.</summary>
    public Material[] BodySet => [body, plain, glass, head, tail, board];

    /// <summary>The livery, on which snow settles where it looks up: the roof and the bonnet.</summary>
    static Material Paint(BusRow row)
    {
        var paint = new Material(Shader.Lit, $"{row.key} body") { color = Color.White };
        paint.SetFloat(Material.HoldsSnowProperty, 1);
        return paint;
    }

    /// <summary>The board shines by itself, so it reads the same in sun and shade.</summary>
    static Material Board(BusRow row) =>
        new(Shader.Unlit, $"{row.key} destination board")
        {
            color = Color.White,
            mainTexture = DestinationBoard.Draw(row.destination),
        };

    static Material Glow(string name, string hex, string glow)
    {
        var material = new Material(Shader.Emissive, name) { color = Color.Hex(hex) };
        material.SetColor(Material.EmissionProperty, Color.Hex(glow));
        return material;
    }

    // Materials that every bus shares; a bus's own ones are made with it.
    static class Shared
    {
        public static readonly Material plain = new(Shader.Lit, "bus trim") { color = Color.White };
        public static readonly Material glass = Glass();
        public static readonly Material head = Glow("headlight", "#FFF6DC", "#D8CFA8");
        public static readonly Material tail = Glow("tail lamp", "#7E1A1A", "#2A0505");
        public static readonly Material brake = Glow("brake lamp", "#FF3B30", "#FF2A1A");
        public static readonly Material indicator = Glow("indicator", "#FFB627", "#FFA000");
        public static readonly Material reversing = Glow("reversing lamp", "#F6F4EE", "#FFFFFF");

        static Material Glass()
        {
            var glass = new Material(Shader.Transparent, "bus glass") { color = Color.Hex("#7FA8C840") };
            glass.SetFloat(Material.SmoothnessProperty, 0.9f);
            return glass;
        }
    }
}
