namespace Kerbside.Content;

/// <summary>The materials of one bus; the body and wheel ones take the chosen paint and wheel as textures.</summary>
internal sealed class BusMaterials(BusRow row)
{
    public readonly Material body = new(Shader.Lit, $"{row.key} body") { color = Color.White };
    public readonly Material wheel = new(Shader.Lit, $"{row.key} wheel") { color = Color.White };
    public readonly Material roof = Lit("roof", "#E8EAEE");
    public readonly Material tyre = Lit("tyre", "#23262C");
    public readonly Material trim = Lit("trim", row.trim);
    public readonly Material glass = new(Shader.Transparent, "bus glass") { color = Color.Hex("#9CC6DC60") };
    public readonly Material cabin = Lit("cabin", "#C9CED6");
    public readonly Material seat = Lit("seat", "#2E5E8C");
    public readonly Material skin = Lit("skin", "#E0B08A");
    public readonly Material shirt = Lit("shirt", "#19B8A6");
    public readonly Material head = Glow("headlight", "#FFF6DC", "#FFF1C4");
    public readonly Material tail = Glow("tail lamp", "#8E1F1F", "#000000");
    public readonly Material brake = Glow("brake lamp", "#FF3B30", "#FF2A1A");
    public readonly Material indicator = Glow("indicator", "#FFB627", "#FFA000");
    public readonly Material reversing = Glow("reversing lamp", "#F6F4EE", "#FFFFFF");
    public readonly Material board = Glow("destination board", "#20160A", "#FFB627");

    static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    static Material Glow(string name, string hex, string glow)
    {
        var material = new Material(Shader.Emissive, name) { color = Color.Hex(hex) };
        material.SetColor(Material.EmissionProperty, Color.Hex(glow));
        return material;
    }
}
