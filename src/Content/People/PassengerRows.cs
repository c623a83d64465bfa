/*
 * Holds the table of passenger looks from which PassengerFigure takes its sizes, clothes and
 * colours. It is plain data with no logic, but some columns work together: height also decides who
 * counts as a child, stoop also picks the stocking colour under a skirt, and the hat decides how
 * much hair is drawn. Arguments are given by position up to the shoes, and rows without a hat name
 * their bag arguments to skip the hat columns. Many neighbouring columns are strings, so two
 * swapped colours still compile and show only on the finished figure.
 */
namespace Kerbside.Content;

/// <summary>The twenty passengers, by their template names.</summary>
internal static class PassengerRows
{
    /// <summary>
    /// Skin tones shared between rows, from the palest to the darkest. A row's tone colours the
    /// head, nose, ears, neck and hands, and also the forearms below a short sleeve and the legs
    /// below shorts or a skirt, so changing one constant repaints all of these for every row that
    /// uses it. Fair serves six rows, from Civilian_Male04 to boy (1).
    /// </summary>
    const string Fair = "#F1C9A5";
    const string Light = "#E8B48E";
    /// <summary>
    /// Used by four rows, among them the officer, whose long sleeves and trousers leave only head,
    /// neck, wrists and hands in this tone.
    /// </summary>
    const string Tan = "#C98E62";
    const string Brown = "#8D5A3B";
    /// <summary>
    /// Used by three rows; on ShopBoy06, in tee and shorts, it also covers most of the arms and the
    /// legs from mid-thigh down to the socks.
    /// </summary>
    const string Deep = "#5E3B26";

    /// <summary>
    /// Heights run from 0.62 to 1.12 and girths from 0.86 to 1.38, and girth multiplies height:
    /// toughguy is 1.05 * 1.3 = 1.365 wide, slightly less than fatguy at 1.0 * 1.38. A height below
    /// 0.75 makes a child with a head 1.28 times larger for its size, so boy (1) gets 0.62 * 1.28 =
    /// 0.79; ShopGirl05 at 0.68 is the other. Both dresses are paired with a skirt of the same
    /// colour, which bares the legs. Names are unique here, and a new row needs its own.
    /// </summary>
    public static readonly PassengerRow[] All =
    [
        new(
            "Civilian_Male03",
            1.0f,
            1.0f,
            HairStyle.Short,
            "#4A3222",
            Light,
            TopWear.Jacket,
            "#2E7D74",
            LegWear.Trousers,
            "#4A5568",
            "#2A2420",
            bag: BagWear.Shoulder,
            bagColour: "#7A5230"
        ),
        new(
            "ShopBoy04",
            0.92f,
            0.88f,
            HairStyle.Short,
            "#1E1611",
            Brown,
            TopWear.Hoodie,
            "#D9483B",
            LegWear.Trousers,
            "#3D5A80",
            "#F2F2F2",
            HatWear.Cap,
            "#FFB627",
            BagWear.Backpack,
            "#2B3442"
        ),
        new(
            "Civilian_Male04",
            0.95f,
            1.05f,
            HairStyle.Bald,
            "#CFCBC4",
            Fair,
            TopWear.Coat,
            "#7B5B3E",
            LegWear.Trousers,
            "#33363D",
            "#1E1A17",
            HatWear.Brim,
            "#4B4F58",
            BagWear.Cane,
            "#5A3A22"
        )
        {
            stoop = 14,
            glasses = true,
        },
        new(
            "Civilian_Female01",
            0.95f,
            0.9f,
            HairStyle.Long,
            "#2A1A12",
            Tan,
            TopWear.Dress,
            "#E8635A",
            LegWear.Skirt,
            "#E8635A",
            "#7A2E2A",
            bag: BagWear.Handbag,
            bagColour: "#F6E7C8"
        )
        {
            woman = true,
        },
        new(
            "Mother (2)",
            0.97f,
            1.05f,
            HairStyle.Bun,
            "#6B4226",
            Fair,
            TopWear.Coat,
            "#19938A",
            LegWear.Skirt,
            "#33415C",
            "#2A2420",
            bag: BagWear.Shoulder,
            bagColour: "#B5543C"
        )
        {
            woman = true,
        },
        new(
            "ShopBoy06",
            0.9f,
            0.9f,
            HairStyle.Curly,
            "#1A120C",
            Deep,
            TopWear.Tee,
            "#3FA34D",
            LegWear.Shorts,
            "#C7B08A",
            "#E9E4DA",
            bag: BagWear.Backpack,
            bagColour: "#F2594B"
        ),
        new(
            "Mother (1)",
            0.94f,
            0.95f,
            HairStyle.Ponytail,
            "#D8B36A",
            Fair,
            TopWear.Jacket,
            "#8E6CC8",
            LegWear.Trousers,
            "#2B3442",
            "#F6F4EE",
            bag: BagWear.Handbag,
            bagColour: "#3B2A20"
        )
        {
            woman = true,
        },
        new(
            "fatguy",
            1.0f,
            1.38f,
            HairStyle.Short,
            "#3A2A1E",
            Light,
            TopWear.Shirt,
            "#F3EFE4",
            LegWear.Trousers,
            "#2E3A59",
            "#2A2420"
        )
        {
            belly = true,
        },
        new(
            "Civilian_Female02",
            0.9f,
            1.0f,
            HairStyle.Bun,
            "#D9D6D0",
            Light,
            TopWear.Coat,
            "#A58BC4",
            LegWear.Skirt,
            "#4A4458",
            "#2A2420",
            bag: BagWear.Handbag,
            bagColour: "#7A2E3A"
        )
        {
            stoop = 10,
            glasses = true,
            woman = true,
        },
        new(
            "Father (1)",
            1.02f,
            1.05f,
            HairStyle.Short,
            "#2A1E16",
            Tan,
            TopWear.Jacket,
            "#2F4A7A",
            LegWear.Trousers,
            "#B8A27A",
            "#3B2A20",
            bag: BagWear.Shoulder,
            bagColour: "#2B2B2B"
        )
        {
            glasses = true,
        },
        new(
            "tallguy",
            1.12f,
            0.9f,
            HairStyle.Short,
            "#7A4A2A",
            Fair,
            TopWear.Coat,
            "#C9A26B",
            LegWear.Trousers,
            "#3A3F4A",
            "#1E1A17",
            HatWear.Beanie,
            "#2E8B57"
        ),
        new(
            "ShowGirl06",
            0.94f,
            0.86f,
            HairStyle.Long,
            "#8A3B1E",
            Light,
            TopWear.Tee,
            "#FFC93C",
            LegWear.Skirt,
            "#C0392B",
            "#F6F4EE",
            bag: BagWear.Backpack,
            bagColour: "#4A6FB0"
        )
        {
            woman = true,
        },
        new(
            "toughguy",
            1.05f,
            1.3f,
            HairStyle.Bald,
            "#2A1E16",
            Brown,
            TopWear.Tee,
            "#2B2D33",
            LegWear.Trousers,
            "#3D5A80",
            "#4A3A2A"
        ),
        new(
            "ShopBoy05",
            0.9f,
            0.92f,
            HairStyle.Short,
            "#C9A66B",
            Fair,
            TopWear.Jacket,
            "#F29E38",
            LegWear.Trousers,
            "#2B3442",
            "#D9483B",
            HatWear.Cap,
            "#2B3442"
        ),
        new(
            "Security_officer_Male01",
            1.02f,
            1.12f,
            HairStyle.Short,
            "#1E1611",
            Tan,
            TopWear.Uniform,
            "#24385C",
            LegWear.Trousers,
            "#1F2A44",
            "#111111",
            HatWear.Cap,
            "#1F2A44"
        ),
        new(
            "ShopGirl04",
            0.93f,
            0.88f,
            HairStyle.Ponytail,
            "#1A120C",
            Deep,
            TopWear.Shirt,
            "#19B8A6",
            LegWear.Trousers,
            "#F6F4EE",
            "#2B3442",
            bag: BagWear.Shoulder,
            bagColour: "#E8B04A"
        )
        {
            woman = true,
        },
        new(
            "ShopGirl05",
            0.68f,
            0.92f,
            HairStyle.Ponytail,
            "#6B4226",
            Light,
            TopWear.Dress,
            "#F28DB2",
            LegWear.Skirt,
            "#F28DB2",
            "#E8635A",
            bag: BagWear.Backpack,
            bagColour: "#FFB627"
        )
        {
            woman = true,
        },
        new(
            "Father (2)",
            1.0f,
            1.15f,
            HairStyle.Short,
            "#111111",
            Deep,
            TopWear.Hoodie,
            "#8C96A3",
            LegWear.Shorts,
            "#2B3442",
            "#F2F2F2",
            bag: BagWear.Backpack,
            bagColour: "#2E7D74"
        ),
        new(
            "boy (1)",
            0.62f,
            0.95f,
            HairStyle.Curly,
            "#C9A66B",
            Fair,
            TopWear.Tee,
            "#4A8FE0",
            LegWear.Shorts,
            "#3A4A5A",
            "#F2594B",
            HatWear.Cap,
            "#F2594B",
            BagWear.Backpack,
            "#FFB627"
        ),
        new(
            "Mother (3)",
            0.98f,
            1.12f,
            HairStyle.Long,
            "#4A2A18",
            Tan,
            TopWear.Coat,
            "#C2413A",
            LegWear.Trousers,
            "#2B3442",
            "#2A2420",
            bag: BagWear.Handbag,
            bagColour: "#2B2B2B"
        )
        {
            woman = true,
        },
    ];
}
