namespace Kerbside.Content;

/// <summary>The four maps of the one world, each a district of it.</summary>
public enum District
{
    Highlands,
    OldTown,
    Harbour,
    Uptown,
}

/// <summary>Where each district lies, in metres on the ground (x to the east, z to the north).</summary>
public static class DistrictAreas
{
    /// <summary>The open country round the origin that generated road tiles are laid on; no town geometry enters it.</summary>
    public static Rect OpenCountry => Rect.FromMinMax(new Vector2(-500, -500), new Vector2(500, 500));

    /// <summary>Everything inside the world's edge.</summary>
    public static Rect World => Rect.FromMinMax(new Vector2(-760, -580), new Vector2(720, 1120));

    public static Rect Of(District district) =>
        district switch
        {
            District.Harbour => Rect.FromMinMax(new Vector2(-760, 600), new Vector2(-200, 1120)),
            District.OldTown => Rect.FromMinMax(new Vector2(-200, 600), new Vector2(200, 1120)),
            District.Uptown => Rect.FromMinMax(new Vector2(200, 600), new Vector2(720, 1120)),
            _ => Rect.FromMinMax(new Vector2(-760, -580), new Vector2(720, 600)),
        };

    /// <summary>The district a point on the ground belongs to.</summary>
    public static District At(Vector3 position)
    {
        if (position.Z < 600)
            return District.Highlands;
        return position.X < -200 ? District.Harbour
            : position.X < 200 ? District.OldTown
            : District.Uptown;
    }

    /// <summary>The name levels use for a district, as in "OldTown/MarketStop".</summary>
    public static string Key(District district) => district.ToString();
}
