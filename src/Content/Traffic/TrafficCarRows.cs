/*
 * Holds the measurements from which each kind of traffic car is built, as plain data with no
 * drawing code. A row's lower and cabin sections must run in rising z, since the builder joins
 * neighbours in list order and takes the first and last as the ends. Its panes fill the gaps
 * between cabin sections, so there is one fewer of them. TrafficCars reads the rows through All,
 * and the computed Length, HalfWidth and Height give the size of the car's collider.
 */
using static Kerbside.Content.CarBody;

namespace Kerbside.Content;

/// <summary>What a kind of traffic car adds on top of its shell.</summary>
internal enum CarExtra
{
    /// <summary>
    /// The hatchback and the saloon keep this default; the switch in TrafficCars.Extra has no case
    /// for it, so nothing is added.
    /// </summary>
    None,
    TaxiSign,
    Bed,
    CargoBox,
    RearDoors,
}

/// <summary>
/// One kind of traffic car: its shell's cross-sections from back to front (metres, origin on the ground between the
/// axles), its axles and wheels, paints and cruising speed.
/// </summary>
internal sealed record TrafficCarRow(
    string name,
    Station[] lower,
    Glass[] cabin,
    Pane[] panes,
    float rearAxle,
    float frontAxle,
    float wheelRadius,
    string[] paints,
    float speed,
    CarExtra extra = CarExtra.None
)
{
    /// <summary>
    /// Runs between the end sections, so bumpers and plates, which stand about 10 cm beyond them,
    /// are not counted. The saloon gives 2.3 - (-2.3) = 4.6; sections listed front to back would
    /// give a negative length.
    /// </summary>
    public float Length => lower[^1].z - lower[0].z;

    /// <summary>
    /// Takes the widest lower section: 0.9 for the saloon, though its ends narrow to 0.82. An empty
    /// array would throw.
    /// </summary>
    public float HalfWidth => lower.Max(s => s.halfWidth);

    /// <summary>
    /// Measured from the ground to the highest cabin roof, 1.45 for the saloon. Extras do not
    /// count, so the taxi has the same height in spite of its sign.
    /// </summary>
    public float Height => cabin.Max(g => g.roof);
}

internal static class TrafficCarRows
{
    /// <summary>
    /// Shared by the hatchback and the saloon. It must stay above Saloon and All, as static fields
    /// are initialised in textual order and a row built earlier would hold null paints. The first
    /// colour is the one a shell is built with.
    /// </summary>
    static readonly string[] Everyday =
    [
        "#D94F45",
        "#3D7CC9",
        "#F6F4EE",
        "#5E6672",
        "#2E8B57",
        "#1F2A44",
        "#C9CED6",
        "#E07A2F",
    ];

    /// <summary>A taxi is a saloon in taxi yellow with a sign on the roof.</summary>
    static readonly TrafficCarRow Saloon = new(
        "Saloon",
        [
            new(-2.3f, 0.34f, 0.94f, 0.82f),
            new(-2.2f, 0.24f, 1.0f, 0.88f),
            new(-1.35f, 0.24f, 1.01f, 0.9f),
            new(1.45f, 0.24f, 0.96f, 0.9f),
            new(1.95f, 0.26f, 0.88f, 0.88f),
            new(2.3f, 0.32f, 0.72f, 0.82f),
        ],
        [
            new(-1.45f, 1.01f, 1.03f, 0.88f, 0.86f),
            new(-0.95f, 1.0f, 1.43f, 0.88f, 0.7f),
            new(-0.08f, 0.99f, 1.45f, 0.89f, 0.71f),
            new(0.04f, 0.99f, 1.45f, 0.89f, 0.71f),
            new(0.55f, 0.98f, 1.44f, 0.89f, 0.7f),
            new(1.4f, 0.96f, 0.98f, 0.88f, 0.86f),
        ],
        [Pane.Screen, Pane.Side, Pane.Pillar, Pane.Side, Pane.Screen],
        -1.45f,
        1.45f,
        0.32f,
        Everyday,
        10
    );

    /// <summary>
    /// The order is the public numbering: index 0 is loaded as "TrafficCar/1", so a row inserted in
    /// the middle renumbers those after it. The taxi's "with" copy is shallow: it shares the
    /// saloon's section and pane arrays, and a change to their contents shows in both.
    /// </summary>
    public static readonly TrafficCarRow[] All =
    [
        new(
            "Hatchback",
            [
                new(-1.95f, 0.34f, 0.9f, 0.8f),
                new(-1.86f, 0.24f, 0.97f, 0.85f),
                new(1.3f, 0.24f, 0.93f, 0.86f),
                new(1.66f, 0.26f, 0.86f, 0.84f),
                new(1.95f, 0.32f, 0.7f, 0.78f),
            ],
            [
                new(-1.84f, 0.97f, 0.99f, 0.83f, 0.8f),
                new(-1.62f, 0.97f, 1.45f, 0.84f, 0.68f),
                new(-0.28f, 0.96f, 1.47f, 0.85f, 0.69f),
                new(-0.16f, 0.96f, 1.47f, 0.85f, 0.69f),
                new(0.3f, 0.95f, 1.46f, 0.85f, 0.68f),
                new(1.16f, 0.93f, 0.95f, 0.84f, 0.82f),
            ],
            [Pane.Screen, Pane.Side, Pane.Pillar, Pane.Side, Pane.Screen],
            -1.25f,
            1.28f,
            0.31f,
            Everyday,
            9
        ),
        Saloon,
        Saloon with
        {
            name = "Taxi",
            paints = ["#FFC21A"],
            extra = CarExtra.TaxiSign,
        },
        new(
            "Van",
            [
                new(-2.45f, 0.32f, 1.02f, 0.94f),
                new(-2.4f, 0.24f, 1.06f, 0.97f),
                new(1.7f, 0.24f, 1.06f, 0.97f),
                new(2.12f, 0.26f, 0.98f, 0.95f),
                new(2.45f, 0.32f, 0.84f, 0.9f),
            ],
            [
                new(-2.4f, 1.06f, 2.0f, 0.97f, 0.93f),
                new(0.5f, 1.06f, 2.02f, 0.97f, 0.93f),
                new(0.62f, 1.06f, 2.02f, 0.97f, 0.93f),
                new(1.0f, 1.06f, 2.0f, 0.97f, 0.92f),
                new(1.78f, 1.05f, 1.07f, 0.96f, 0.94f),
            ],
            [Pane.Pillar, Pane.Pillar, Pane.Side, Pane.Screen],
            -1.6f,
            1.62f,
            0.33f,
            ["#F6F4EE", "#3D7CC9", "#5E6672", "#D94F45", "#C9CED6"],
            8,
            CarExtra.RearDoors
        ),
        new(
            "Pickup",
            [
                new(-2.55f, 0.38f, 0.98f, 0.88f),
                new(-2.5f, 0.28f, 1.02f, 0.92f),
                new(1.5f, 0.28f, 1.02f, 0.92f),
                new(2.1f, 0.3f, 0.96f, 0.9f),
                new(2.55f, 0.38f, 0.8f, 0.85f),
            ],
            [
                new(-0.78f, 1.02f, 1.74f, 0.91f, 0.8f),
                new(0.5f, 1.02f, 1.77f, 0.91f, 0.8f),
                new(1.38f, 1.01f, 1.03f, 0.9f, 0.88f),
            ],
            [Pane.Side, Pane.Screen],
            -1.7f,
            1.6f,
            0.36f,
            ["#B5342B", "#2F4A7A", "#F6F4EE", "#3A3F4A", "#7A8B5A"],
            8,
            CarExtra.Bed
        ),
        new(
            "BoxTruck",
            [
                new(-3.1f, 0.46f, 0.98f, 1.0f),
                new(2.35f, 0.46f, 1.02f, 1.03f),
                new(2.8f, 0.48f, 0.98f, 1.0f),
                new(3.1f, 0.52f, 0.86f, 0.96f),
            ],
            [
                new(1.5f, 1.02f, 2.4f, 1.02f, 0.97f),
                new(1.72f, 1.02f, 2.4f, 1.02f, 0.97f),
                new(2.3f, 1.02f, 2.38f, 1.02f, 0.97f),
                new(2.5f, 1.02f, 2.36f, 1.02f, 0.97f),
                new(3.0f, 1.0f, 1.36f, 1.0f, 0.98f),
            ],
            [Pane.Pillar, Pane.Side, Pane.Pillar, Pane.Screen],
            -1.9f,
            2.15f,
            0.44f,
            ["#FFB627", "#19B8A6", "#F2594B", "#4A6FB0"],
            7,
            CarExtra.CargoBox
        ),
    ];
}
