/*
 * Holds the table that the bus templates, liveries, camera presets and handling figures are drawn
 * from. The rows are built once, when the class is first used, and each passes its outline through
 * Measures, which works out where the hull and the trailer hitch lie along z. BusContent.Register
 * then walks the array and registers a driving template, a showroom model and the paints for each
 * row, while BusHandling looks rows up by key and hands out copies of their measures. The rows are
 * shared objects with writable fields, and the registered builders read them later, so treat them
 * as read-only after start-up.
 */
namespace Kerbside.Content;

/// <summary>
/// The eight buses, smallest first. Each row's steering lock and top speed are those of its bus record at upgrade
/// level 0, which the bus takes in a level.
/// </summary>
internal static class BusRows
{
    /// <summary>
    /// Order matters here. A row's index plus one becomes the number in its livery aliases, so the
    /// second paint of the fifth row, "car5_Paint2", is also reachable as "bus05_02", and a row
    /// inserted in the middle renumbers those after it. Row 0 also supplies the follow camera's
    /// presets. A livery's place in its list sets its paint number in the same way. Fields a row
    /// leaves out keep the defaults in BusRow, such as a flat front and a single deck. Each
    /// driver's eyes sit 1.15 to 1.2 m behind CabFront, a gap to keep when a length, overhang or
    /// bonnet changes.
    /// </summary>
    public static readonly BusRow[] All =
    [
        new()
        {
            // The key goes into resource paths, "Bus/car1" and "car1_Paint1" among them, so it
            // must be unique and match the item key of the bus record. To see how a row's numbers
            // fit together, take this one: the front axle at 2.3 plus the overhang of 1.3 puts the
            // nose at z = 3.6, and 8 m of length puts the back at -4.4. The 0.75 m bonnet leaves
            // the cab's front wall at 2.85, which is 1.15 m ahead of the driver's eyes at 1.7. The
            // door, centred at 1.0 and 1 m wide, ends at 1.5, short of the front wheel, whose rear
            // edge is at 2.3 - 0.4 = 1.9.
            key = "car1",
            show = "Minibus",
            measures = Measures(
                length: 8.0f,
                width: 2.3f,
                height: 2.85f,
                front: 2.3f,
                rear: -2.0f,
                frontOverhang: 1.3f,
                mass: 5_500,
                power: 110_000,
                torque: 2_600,
                brake: 4_000,
                steer: 44,
                top: 80,
                wheel: 0.4f,
                track: 1.95f,
                centre: 0.85f,
                clearance: 0.28f
            ),
            windowSill = 1.2f,
            windowHeight = 0.98f,
            bonnetLength = 0.75f,
            bonnetHeight = 1.18f,
            rounding = new(0.22f, 0.3f, 0.32f),
            driverSeat = new(-0.5f, 1.55f, 1.7f),
            doors = [1.0f],
            doorWidth = 1.0f,
            roof = RoofKit.None,
            destination = "HARBOUR",
            liveries =
            [
                new(LiveryPattern.Swoosh, "#F6F4EE", "#19B8A6", "#14233C"),
                new(LiveryPattern.TwoTone, "#FFB627", "#14233C", "#F6F4EE"),
                new(LiveryPattern.Dots, "#2E6FB7", "#FFB627", "#F6F4EE"),
                new(LiveryPattern.Waves, "#F2594B", "#F6F4EE", "#FFB627"),
                new(LiveryPattern.Checker, "#3B8F4A", "#F6F4EE", "#14233C"),
            ],
        },
        new()
        {
            key = "car2",
            show = "CityBus",
            measures = Measures(
                length: 12.0f,
                width: 2.55f,
                height: 3.1f,
                front: 3.6f,
                rear: -2.4f,
                frontOverhang: 2.6f,
                mass: 11_000,
                power: 200_000,
                torque: 4_500,
                brake: 7_000,
                steer: 41,
                top: 70
            ),
            windowSill = 1.2f,
            windowHeight = 1.3f,
            driverSeat = new(-0.7f, 1.75f, 5.0f),
            doors = [5.0f, 0.0f, -4.3f],
            doorWidth = 1.2f,
            destination = "OLD TOWN",
            liveries =
            [
                new(LiveryPattern.Band, "#FFB627", "#14233C", "#F6F4EE"),
                new(LiveryPattern.Swoosh, "#F6F4EE", "#F2594B", "#14233C"),
                new(LiveryPattern.Chevrons, "#19B8A6", "#F6F4EE", "#14233C"),
                new(LiveryPattern.TwoTone, "#2E6FB7", "#F6F4EE", "#FFB627"),
                new(LiveryPattern.Pinstripes, "#3B8F4A", "#F4D58D", "#F6F4EE"),
            ],
        },
        new()
        {
            key = "car3",
            show = "SchoolBus",
            measures = Measures(
                length: 11.0f,
                width: 2.45f,
                height: 3.05f,
                front: 3.4f,
                rear: -2.2f,
                frontOverhang: 1.1f,
                mass: 10_000,
                power: 180_000,
                torque: 4_200,
                brake: 6_600,
                steer: 40,
                top: 72,
                clearance: 0.35f
            ),
            windowSill = 1.45f,
            windowHeight = 0.95f,
            bonnetLength = 1.6f,
            bonnetHeight = 1.5f,
            rounding = new(0.14f, 0.3f, 0.2f),
            driverSeat = new(-0.65f, 1.95f, 1.75f),
            doors = [2.05f],
            doorWidth = 0.9f,
            roof = RoofKit.None,
            destination = "SCHOOL",
            liveries =
            [
                new(LiveryPattern.Pinstripes, "#FFC21A", "#14233C", "#14233C", "#FFC21A"),
                new(LiveryPattern.Band, "#FFC21A", "#14233C", "#F2594B", "#FFC21A"),
                new(LiveryPattern.Checker, "#FFB627", "#14233C", "#F6F4EE", "#F6F4EE"),
                new(LiveryPattern.Dots, "#F6F4EE", "#FFB627", "#2E6FB7"),
                new(LiveryPattern.Chevrons, "#FFC21A", "#F2594B", "#14233C", "#FFC21A"),
            ],
        },
        new()
        {
            key = "car4",
            show = "VintageBus",
            measures = Measures(
                length: 9.5f,
                width: 2.35f,
                height: 3.0f,
                front: 2.9f,
                rear: -2.1f,
                frontOverhang: 1.0f,
                mass: 8_000,
                power: 120_000,
                torque: 3_600,
                brake: 5_200,
                steer: 42,
                top: 65,
                wheel: 0.48f,
                track: 1.95f,
                clearance: 0.42f
            ),
            windowSill = 1.45f,
            windowHeight = 0.95f,
            bonnetLength = 1.4f,
            bonnetHeight = 1.55f,
            rounding = new(0.2f, 0.55f, 0.45f),
            driverSeat = new(-0.55f, 2.05f, 1.35f),
            doors = [1.6f],
            doorWidth = 0.9f,
            roof = RoofKit.Rack,
            roundLamps = true,
            paneLength = 1.05f,
            trim = "#3A2A1E",
            destination = "PIER",
            liveries =
            [
                new(LiveryPattern.TwoTone, "#B3261E", "#F4E6C3", "#D9A441", "#F4E6C3"),
                new(LiveryPattern.TwoTone, "#1F4E79", "#F4E6C3", "#D9A441", "#F4E6C3"),
                new(LiveryPattern.Pinstripes, "#2F5D3A", "#D9A441", "#F4E6C3", "#F4E6C3"),
                new(LiveryPattern.Band, "#F4E6C3", "#7A2E2E", "#D9A441", "#7A2E2E"),
                new(LiveryPattern.Swoosh, "#6B3FA0", "#F4E6C3", "#D9A441", "#F4E6C3"),
            ],
        },
        new()
        {
            key = "car5",
            show = "DoubleDecker",
            measures = Measures(
                length: 11.0f,
                width: 2.55f,
                height: 4.2f,
                front: 3.3f,
                rear: -2.6f,
                frontOverhang: 2.3f,
                mass: 12_500,
                power: 220_000,
                torque: 5_000,
                brake: 8_000,
                steer: 39,
                top: 66,
                centre: 1.1f
            ),
            windowSill = 1.2f,
            windowHeight = 1.05f,
            upperSill = 2.75f,
            rounding = new(0.18f, 0.35f, 0.32f),
            driverSeat = new(-0.7f, 1.75f, 4.4f),
            doors = [4.75f, 0.0f],
            doorWidth = 1.15f,
            roof = RoofKit.None,
            destination = "UPTOWN",
            liveries =
            [
                new(LiveryPattern.Band, "#D7263D", "#F6F4EE", "#14233C"),
                new(LiveryPattern.TwoTone, "#14233C", "#FFB627", "#F6F4EE"),
                new(LiveryPattern.Swoosh, "#F6F4EE", "#2E6FB7", "#19B8A6"),
                new(LiveryPattern.Waves, "#19B8A6", "#F6F4EE", "#14233C"),
                new(LiveryPattern.Chevrons, "#FFB627", "#D7263D", "#14233C"),
            ],
        },
        new()
        {
            key = "car6",
            show = "ElectricBus",
            measures = Measures(
                length: 12.0f,
                width: 2.55f,
                height: 3.3f,
                front: 3.6f,
                rear: -2.4f,
                frontOverhang: 2.6f,
                mass: 12_000,
                power: 250_000,
                torque: 5_200,
                brake: 7_600,
                steer: 41,
                top: 78,
                centre: 0.95f
            ),
            windowSill = 1.1f,
            windowHeight = 1.5f,
            rounding = new(0.2f, 0.4f, 0.55f),
            driverSeat = new(-0.7f, 1.7f, 5.0f),
            doors = [5.0f, 0.1f],
            doorWidth = 1.3f,
            roof = RoofKit.Battery,
            trim = "#1A2230",
            destination = "DEPOT",
            liveries =
            [
                new(LiveryPattern.Waves, "#F6F4EE", "#19B8A6", "#2E6FB7"),
                new(LiveryPattern.Dots, "#19B8A6", "#F6F4EE", "#14233C"),
                new(LiveryPattern.Swoosh, "#14233C", "#7CE0A3", "#19B8A6"),
                new(LiveryPattern.Pinstripes, "#F6F4EE", "#3B8F4A", "#7CE0A3"),
                new(LiveryPattern.Chevrons, "#2E6FB7", "#7CE0A3", "#F6F4EE"),
            ],
        },
        new()
        {
            key = "car7",
            show = "AlpineBus",
            measures = Measures(
                length: 10.5f,
                width: 2.5f,
                height: 3.35f,
                front: 3.0f,
                rear: -2.4f,
                frontOverhang: 1.6f,
                mass: 10_500,
                power: 230_000,
                torque: 5_400,
                brake: 7_200,
                steer: 38,
                top: 68,
                wheel: 0.56f,
                centre: 1.05f,
                clearance: 0.55f
            ),
            windowSill = 1.55f,
            windowHeight = 1.1f,
            rounding = new(0.16f, 0.28f, 0.28f),
            driverSeat = new(-0.65f, 2.15f, 3.45f),
            doors = [1.55f],
            doorWidth = 1.0f,
            roof = RoofKit.Rack,
            guard = true,
            destination = "HIGHLANDS",
            liveries =
            [
                new(LiveryPattern.Chevrons, "#F2594B", "#F6F4EE", "#14233C"),
                new(LiveryPattern.TwoTone, "#F6F4EE", "#F2594B", "#14233C"),
                new(LiveryPattern.Checker, "#FFB627", "#14233C", "#F6F4EE"),
                new(LiveryPattern.Band, "#2F5D3A", "#FFB627", "#F6F4EE"),
                new(LiveryPattern.Waves, "#2E6FB7", "#F6F4EE", "#FFB627"),
            ],
        },
        new()
        {
            key = "car8",
            show = "Coach",
            measures = Measures(
                length: 13.0f,
                width: 2.55f,
                height: 3.7f,
                front: 3.7f,
                rear: -2.9f,
                frontOverhang: 2.8f,
                mass: 13_500,
                power: 300_000,
                torque: 5_600,
                brake: 8_400,
                steer: 40,
                top: 90,
                centre: 1.1f
            ),
            windowSill = 1.95f,
            windowHeight = 1.25f,
            rounding = new(0.18f, 0.42f, 0.5f),
            // A coach's driver sits high, to see over the long dashboard under the deep windscreen.
            driverSeat = new(-0.7f, 2.35f, 5.3f),
            doors = [5.5f, -0.7f],
            doorWidth = 1.0f,
            roof = RoofKit.Cooler,
            lockers = true,
            paneLength = 2.1f,
            destination = "EXPRESS",
            liveries =
            [
                new(LiveryPattern.Swoosh, "#F6F4EE", "#14233C", "#FFB627"),
                new(LiveryPattern.Pinstripes, "#14233C", "#FFB627", "#F6F4EE", "#14233C"),
                new(LiveryPattern.Waves, "#F6F4EE", "#F2594B", "#FFB627"),
                new(LiveryPattern.Dots, "#6B3FA0", "#F6F4EE", "#FFB627"),
                new(LiveryPattern.Band, "#C9CED6", "#2E6FB7", "#14233C"),
            ],
        },
    ];

    /// <summary>
    /// Scans from the start and compares keys exactly, case included, so "Car1" finds nothing. An
    /// unknown or null key gives null rather than an exception, and BusHandling passes that null on
    /// to its own callers. If two rows had the same key, only the first would be found. The result
    /// is the shared row itself, not a copy, so a change to it would reach everything else that
    /// reads the table; that is why BusHandling.Measures copies the measures before it returns
    /// them.
    /// </summary>
    public static BusRow? Find(string key) => Array.Find(All, r => r.key == key);

    /// <summary>
    /// A bus's measures from its outline and handling: the hull runs from the front overhang's tip backwards, and
    /// the trailer hitch sits just behind the back.
    /// </summary>
    static VehicleMeasures Measures(
        float length,
        float width,
        float height,
        float front,
        float rear,
        float frontOverhang,
        float mass,
        float power,
        float torque,
        float brake,
        float steer,
        float top,
        float wheel = 0.5f,
        float track = 2.1f,
        float centre = 1.0f,
        float clearance = 0.3f
    )
    {
        // The nose is placed from the front axle, so a row gives no rear overhang: that is
        // whatever length remains behind the rear axle. For car2 the nose is at 3.6 + 2.6 = 6.2
        // and the back at 6.2 - 12 = -5.8, which leaves 3.4 m behind the rear axle at -2.4. Doors
        // and the driver's seat are given as plain z values in the row, so they do not follow when
        // the front axle or its overhang is changed and must be moved by hand.
        var tip = front + frontOverhang;
        // BusRow.Front and BusRow.Back add and subtract half the length from this centre, so Front
        // comes back to the nose computed above. For car2 it is 6.2 - 6 = 0.2, a little ahead of
        // the origin; for car8 it is 6.5 - 6.5 = 0. Making a bus 1 m longer moves the centre back
        // by 0.5 m and the back by 1 m, while the nose and the cab stay where they are.
        var centreZ = tip - length / 2;
        // Suspension distance, spring frequency, damping ratio, tyre friction and reverse top
        // speed are not set here, so every bus takes the defaults of VehicleMeasures for them. A
        // measure added here must also be added to BusHandling.Copy, or the copies handed out will
        // lack it. The hitch lies on the centre line, 0.9 m up and 0.1 m behind the back: for
        // car2, 0.2 - 6 - 0.1 = -5.9. As it is worked out from the length and centre, it follows
        // the back of the bus when either changes.
        return new VehicleMeasures
        {
            length = length,
            width = width,
            height = height,
            groundClearance = clearance,
            hullCenterZ = centreZ,
            mass = mass,
            centerOfMassHeight = centre,
            frontAxle = front,
            rearAxle = rear,
            track = track,
            wheelRadius = wheel,
            enginePower = power,
            wheelTorque = torque,
            brakeTorque = brake,
            steerAngle = steer,
            topSpeed = top,
            hitch = new Vector3(0, 0.9f, centreZ - length / 2 - 0.1f),
        };
    }
}
