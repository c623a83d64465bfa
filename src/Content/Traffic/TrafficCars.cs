/*
 * Builds the traffic cars from their rows and registers them as templates, along with the trigger
 * that marks a spawn point. Register has to run before anything is loaded by path. For each car,
 * Car shapes the body with WithArches and CarBody, lets Details add the fittings, turns the two
 * builders into meshes, then adds wheels, physics, driving and the map marker. Materials live in
 * Looks and are shared between cars, so altering one alters every car that wears it.
 */
using static Kerbside.Content.CarBody;

namespace Kerbside.Content;

/// <summary>
/// The traffic cars, known as "TrafficCar/" plus a number: hatchback, saloon, taxi, van, pickup and box truck, each
/// painted at random from its own colours, with lamps, brake lights, indicators and turning wheels; and the spawn
/// point "CarTriggerPoint".
/// </summary>
public static partial class TrafficCars
{
    public const string Folder = "TrafficCar/";

    static class Looks
    {
        /// <summary>
        /// White, so that the colours stored in the mesh's faces show unchanged; the wheels use it
        /// too.
        /// </summary>
        public static readonly Material Trim = new(Shader.Lit, "Car trim") { color = Color.White };
        public static readonly Material Brake = Glow("Brake light", "#FF2A1F");
        /// <summary>
        /// Head and tail lamps emit a dimmer shade than their base colour, while brake lights and
        /// indicators emit their full colour.
        /// </summary>
        public static readonly Material Head = Glow("Headlamp", "#FFF4D6", "#8C8570");
        public static readonly Material Tail = Glow("Tail lamp", "#A3201C", "#5A0E0C");
        public static readonly Material Indicator = Glow("Indicator", "#FFA21A");
        public static readonly Dictionary<string, Material> Paints = [];
    }

    static Material Glow(string name, string hex, string? emission = null)
    {
        var glow = new Material(Shader.Emissive, name) { color = Color.Hex(hex) };
        glow.SetColor(Material.EmissionProperty, Color.Hex(emission ?? hex));
        return glow;
    }

    /// <summary>
    /// Makes one material per hex string and returns it again afterwards: "#F6F4EE" serves the
    /// hatchback, saloon, van and pickup. The key is the exact text, so another letter case would
    /// make a second material.
    /// </summary>
    static Material Paint(string hex)
    {
        if (Looks.Paints.TryGetValue(hex, out var paint))
            return paint;
        Looks.Paints[hex] = paint = new Material(Shader.Lit, "Car paint " + hex) { color = Color.Hex(hex) };
        // Snow settles on the roof, the bonnet and the boot lid.
        paint.SetFloat(Material.HoldsSnowProperty, 1);
        return paint;
    }

    public static int Count => TrafficCarRows.All.Length;

    /// <summary>
    /// Counts from 0, unlike the paths, which count from 1: NameOf(0) names "TrafficCar/1".
    /// </summary>
    public static string NameOf(int index) => TrafficCarRows.All[index].name;

    /// <summary>Cars are packaged by number, "TrafficCar/1" and on, in the order of their kinds.</summary>
    public static string PathOf(string kind) =>
        Folder + (Array.FindIndex(TrafficCarRows.All, row => row.name == kind) + 1);

    public static void Register()
    {
        for (var i = 0; i < TrafficCarRows.All.Length; i++)
        {
            // Declared inside the loop so that each template's lambda keeps its own row; a lambda
            // reading i would find its final value.
            var row = TrafficCarRows.All[i];
            Resources.RegisterTemplate(Folder + (i + 1), root => Car(root, row));
        }
        Resources.RegisterTemplate(EasyTrafficSystem.SpawnTemplate, Spawn);
    }

    /// <summary>
    /// Needs Register to have run: the "!" only quiets the compiler and checks nothing.
    /// </summary>
    public static SceneObject[] All() =>
        [.. Enumerable.Range(1, TrafficCarRows.All.Length).Select(i => Resources.Load<SceneObject>(Folder + i)!)];

    static void Spawn(SceneObject root)
    {
        root.layer = Layers.CarCreatTrigger;
        root.Add<BoxCollider>(c => (c.isTrigger, c.size) = (true, new Vector3(3, 3, 7)));
        root.Add<CreatCarTrigger>();
    }

    static void Car(SceneObject root, TrafficCarRow row)
    {
        root.layer = Layers.NpcCar;
        var body = new CarBody();
        body.Lower(WithArches(row));
        body.Cabin(row.cabin, row.panes);
        // Details still adds to both builders, so it comes before the ToMesh calls; anything added
        // later would be missing from the car.
        var lamps = Details(root, body, row);
        var shell = Part(root, "Body", body.paint.ToMesh(row.name + " paint"), Paint(row.paints[0]));
        Part(root, "Trim", body.trim.ToMesh(row.name + " trim"), Looks.Trim);
        shell.Add<RandomMaterial>(m =>
        {
            m.materials = [.. row.paints.Select(Paint)];
            m.TargetMeshRenderer = shell.Get<MeshRenderer>();
        });
        var wheels = Wheels(root, row);

        var probe = new SceneObject("Ray", root.transform);
        // Placed 15 cm ahead of the nose, outside the car's own collider. That matters because the
        // car is on the NpcCar layer, which barrierLayer includes.
        probe.transform.LocalPosition = new Vector3(0, 0.6f, row.lower[^1].z + 0.15f);
        root.Add<RigidBody>(b => (b.mass, b.isKinematic) = (1200, false));
        // The box starts 0.2 above the ground and ends at the roof: for the saloon it is 1.25 high
        // with its centre at 0.825.
        root.Add<BoxCollider>(c =>
            (c.size, c.center) = (
                new Vector3(row.HalfWidth * 2, row.Height - 0.2f, row.Length),
                new Vector3(0, 0.2f + (row.Height - 0.2f) / 2, (row.lower[0].z + row.lower[^1].z) / 2)
            )
        );
        // halfLength is the distance from the origin to the tail. It equals half of Length because
        // each row's ends lie equally far from the origin.
        root.Add<NpcCar>(n =>
        {
            (n.speed, n.ray, n.rayDistance, n.halfLength) = (row.speed, probe.transform, 3, -row.lower[0].z);
            n.wheels = wheels;
            n.groundLayer = Layers.Mask("Ground");
            n.barrierLayer = Layers.Mask("Vehicle", "NpcCar");
        });
        root.Add(lamps);
        root.Add<MiniMapPoint>(p => (p.uiColor, p.width, p.height) = (Color.Hex(row.paints[0]), 14, 14));
    }

    /// <summary>The lower body's stations, with the sills lifted over each wheel to make its arch.</summary>
    static Station[] WithArches(TrafficCarRow row)
    {
        var r = row.wheelRadius;
        var zs = row.lower.Select(s => s.z).ToList();
        // Adds sections where each arch begins, levels off and peaks, as the row's own sections
        // are too far apart to shape it. The saloon's rear wheel, at -1.45 with radius 0.32, gets
        // -1.818, -1.69, -1.45, -1.21 and -1.082.
        foreach (var axle in new[] { row.rearAxle, row.frontAxle })
            zs.AddRange([axle - r * 1.15f, axle - r * 0.75f, axle, axle + r * 0.75f, axle + r * 1.15f]);
        // Lower joins sections in list order, so they must be sorted. Distinct then drops repeats,
        // such as the saloon's own section at its front axle, 1.45.
        zs.Sort();
        var stations = new List<Station>();
        foreach (var z in zs.Distinct())
        {
            var (top, half, bottom) = Along(row.lower, z);
            foreach (var axle in new[] { row.rearAxle, row.frontAxle })
            {
                var d = MathF.Abs(z - axle) / r;
                // Within 0.75 radii of the axle the sill rises to 1.92 r, or 0.614 for the saloon;
                // from there to 1.15 radii it slopes down to r. Max keeps a sill that is already
                // higher.
                if (d < 1.15f)
                    bottom = MathF.Max(bottom, r + (d < 0.75f ? r * 0.92f : r * 0.92f * (1.15f - d) / 0.4f));
            }
            // Station takes bottom before top, while Along returns top first.
            stations.Add(new Station(z, bottom, top, half));
        }
        return [.. stations];
    }

    /// <summary>
    /// Interpolates linearly between the two sections around z, which must be in rising order. A z
    /// beyond either end gets that end's values.
    /// </summary>
    static (float top, float half, float bottom) Along(Station[] lower, float z)
    {
        for (var i = 0; i < lower.Length - 1; i++)
            if (z <= lower[i + 1].z)
            {
                var t = Math.Clamp((z - lower[i].z) / (lower[i + 1].z - lower[i].z), 0, 1);
                return (
                    float.Lerp(lower[i].top, lower[i + 1].top, t),
                    float.Lerp(lower[i].halfWidth, lower[i + 1].halfWidth, t),
                    float.Lerp(lower[i].bottom, lower[i + 1].bottom, t)
                );
            }
        return (lower[^1].top, lower[^1].halfWidth, lower[^1].bottom);
    }

    static Transform[] Wheels(SceneObject root, TrafficCarRow row)
    {
        var r = row.wheelRadius;
        var tyre = new MeshBuilder { color = Color.Hex("#1E1E22") };
        // The tyre, rim and hub are each slightly longer than the last, so every disc stands proud
        // of the one around it.
        tyre.AddCylinder(new Vector3(0, -0.11f, 0), r, 0.22f, 16);
        tyre.color = Color.Hex("#B9BEC6");
        tyre.AddCylinder(new Vector3(0, -0.115f, 0), r * 0.58f, 0.23f, 10);
        tyre.color = Color.Hex("#5E6470");
        tyre.AddCylinder(new Vector3(0, -0.118f, 0), r * 0.22f, 0.236f, 8);
        var mesh = tyre.ToMesh("Tyre " + row.name);
        var wheels = new List<Transform>();
        foreach (var z in new[] { row.rearAxle, row.frontAxle })
        foreach (var side in new[] { -1f, 1f })
        {
            var (_, half, _) = Along(row.lower, z);
            var wheel = new SceneObject("Wheel", root.transform);
            // The tyre's outer face ends 2 cm inside the flank, and a height of r rests it on the
            // ground. The order is rear left, rear right, front left, front right.
            wheel.transform.LocalPosition = new Vector3(side * (half - 0.13f), r, z);
            var look = Part(wheel, "Tyre", mesh, Looks.Trim);
            // Turns the upright cylinder so its axis runs across the car. The turn is on the
            // child, leaving the returned wheel transform unrotated and free to roll.
            look.transform.LocalEulerAngles = new Vector3(0, 0, 90);
            wheels.Add(wheel.transform);
        }
        return [.. wheels];
    }

    static SceneObject Part(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var part = new SceneObject(name, parent.transform);
        part.Add<MeshFilter>().sharedMesh = mesh;
        part.Add<MeshRenderer>(r => r.sharedMaterial = material);
        return part;
    }
}
