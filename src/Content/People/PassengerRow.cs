namespace Kerbside.Content;

internal enum HairStyle
{
    Short,
    Long,
    Bun,
    Bald,
    Curly,
    Ponytail,
}

internal enum TopWear
{
    Shirt,
    Tee,
    Coat,
    Jacket,
    Dress,
    Hoodie,
    Uniform,
}

internal enum LegWear
{
    Trousers,
    Shorts,
    Skirt,
}

internal enum HatWear
{
    None,
    Cap,
    Brim,
    Beanie,
}

internal enum BagWear
{
    None,
    Shoulder,
    Backpack,
    Handbag,
    Cane,
}

/// <summary>One passenger's build and clothes: height and girth as scales of an average adult, then colours.</summary>
internal sealed record PassengerRow(
    string name,
    float height,
    float girth,
    HairStyle hairStyle,
    string hair,
    string skin,
    TopWear top,
    string topColour,
    LegWear legs,
    string legColour,
    string shoes,
    HatWear hat = HatWear.None,
    string hatColour = "#2B3442",
    BagWear bag = BagWear.None,
    string bagColour = "#6B4F3A"
)
{
    public bool child => height < 0.75f;

    /// <summary>Degrees the back bends forward: the elderly stoop.</summary>
    public float stoop { get; init; }

    public bool glasses { get; init; }

    public bool belly { get; init; }

    public bool woman { get; init; }
}
