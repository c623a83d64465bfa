/*
 * Builds the street's objects out of simple meshes and plain materials, at positions fixed in
 * code. The weather picks the grass colour, the water's horizon and, through night, whether lamps,
 * windows and headlights shine. Pieces with a mesh go through Place, while lights and particles
 * are made directly. The public methods only add objects and use nothing from one another, so
 * their order is free, but calling one twice doubles its pieces. Heights build on each other:
 * ground at 0, road at 0.02, pavement top at 0.14.
 */
namespace Kerbside.Desktop;

/// <summary>The pieces of the showcase street, with their materials.</summary>
internal sealed class ShowcaseKit(ShowcaseWeather weather)
{
    /// <summary>
    /// Follows the lamps flag rather than the hour, so the evening and rain looks count as night
    /// here too.
    /// </summary>
    readonly bool night = weather.lamps;
    readonly Material grass = Lit("Grass", weather.snow ? "#EEF2F6" : "#86BC5A");
    readonly Material pavement = Lit("Pavement", "#D9D4CA");
    readonly Material kerb = Lit("Kerb", "#B9B4AA");
    readonly Material roofRed = Lit("Roof red", "#C8564A");
    readonly Material roofSlate = Lit("Roof slate", "#5D6B7A");
    readonly Material trunk = Lit("Trunk", "#8A5A3B");
    readonly Material leaves = Lit("Leaves", "#4E9A45");
    readonly Material pole = Lit("Pole", "#3B4350");

    static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    /// <summary>
    /// Mesh and material are assigned as shared, so one instance can serve many objects, and a
    /// later change to that material would show on all of them.
    /// </summary>
    static SceneObject Place(string name, Mesh mesh, Material material, Vector3 position, bool still = true)
    {
        var thing = new SceneObject(name);
        thing.Add<MeshFilter>().sharedMesh = mesh;
        thing.Add<MeshRenderer>(r =>
        {
            r.sharedMaterial = material;
            r.isStatic = still;
        });
        thing.transform.Position = position;
        return thing;
    }

    public void Ground()
    {
        Place("Ground", Meshes.Plane(900, 900), grass, Vector3.Zero);
        var water = new Material(Shader.Water, "Water") { color = Color.Hex("#3E86B5") };
        water.SetColor(Material.HorizonColorProperty, weather.skyHorizon);
        // Raised 0.02 over the ground plane, since two planes at one height would flicker against
        // each other.
        Place("Harbour water", Meshes.Plane(60, 200), water, new Vector3(45, 0.02f, 40));
        Place("Quay", Meshes.Box(new Vector3(2, 0.6f, 200)), kerb, new Vector3(14.5f, 0.3f, 40));
    }

    public void Road()
    {
        var asphalt = new Material(Shader.Lit, "Asphalt") { mainTexture = ShowcaseArt.RoadTexture() };
        // 25 repeats over 200 units make a tile 8 units long, so the middle line has 4 units of
        // dash and 4 of gap.
        asphalt.mainTextureScale = new Vector2(1, 25);
        Place("Road", Meshes.Plane(9, 200), asphalt, new Vector3(0, 0.02f, 40));
        foreach (var side in new[] { -1f, 1f })
        {
            // Edges meet without a gap: the road ends at 4.5, the kerb spans 4.5 to 4.8 and the
            // pavement 4.8 to 8.2. Change one width and its neighbours' x must move too.
            Place("Kerb", Meshes.Box(new Vector3(0.3f, 0.16f, 200)), kerb, new Vector3(side * 4.65f, 0.08f, 40));
            Place("Pavement", Meshes.Box(new Vector3(3.4f, 0.14f, 200)), pavement, new Vector3(side * 6.5f, 0.07f, 40));
        }
        var box = new Material(Shader.Scrolling, "Parking box")
        {
            mainTexture = ShowcaseArt.StripeTexture(),
            color = Color.Hex("#FFB627CC"),
        };
        box.mainTextureScale = new Vector2(1, 3);
        box.SetVector(Material.ScrollSpeedProperty, new Vector4(0, 0.6f, 0, 0));
        box.SetColor(Material.EmissionProperty, new Color(0.35f, 0.22f, 0.02f));
        Place("Parking box", Meshes.Plane(3.2f, 12), box, new Vector3(2.2f, 0.05f, 14), still: false);
    }

    public void Houses()
    {
        var walls = new[] { "#F2E3C6", "#E9B9A4", "#BFD8E6", "#F4D58D", "#CFE3C1", "#E8C7DE" };
        var window = night
            ? new Material(Shader.Emissive, "Lit window") { color = Color.Hex("#3A4660") }
            : new Material(Shader.Transparent, "Window") { color = Color.Hex("#6FA3C8DD") };
        if (night)
            window.SetColor(Material.EmissionProperty, Color.Hex("#FFC978"));
        for (var i = 0; i < 10; i++)
        {
            // Even numbers stand at negative x, odd ones opposite, and the integer division i / 2
            // gives both the same z. The remainders vary the sizes in a repeatable way: house 3
            // gets z = 7, width 8 and height 10.
            var side = i % 2 == 0 ? -1 : 1;
            var z = -6 + (i / 2) * 13f;
            var width = 7 + (i * 37 % 5);
            var height = 5 + (i * 53 % 7);
            var depth = 8f;
            var x = side * (8.4f + depth / 2);
            var wall = Lit($"Wall {i}", walls[i % walls.Length]);
            // A box is placed by its centre, hence half the height, whereas the roof mesh starts
            // at y = 0 and sits at the full height.
            Place($"House {i}", Meshes.Box(new Vector3(depth, height, width)), wall, new Vector3(x, height / 2f, z));
            var roof = Place(
                $"Roof {i}",
                ShowcaseArt.Roof(depth + 0.6f, 2.2f, width + 0.4f),
                i % 3 == 0 ? roofSlate : roofRed,
                new Vector3(x, height, z)
            );
            _ = roof;
            // Two rows of windows on the street side.
            for (var row = 0; row < 2 && 1.5f + row * 2.6f < height - 1; row++)
            for (var col = -1; col <= 1; col++)
            {
                // The loop's height test drops the upper row when 4.1 is not below height - 1, so
                // houses of height 5 have one row. Panes stand 0.02 outside the wall to keep clear
                // of its surface.
                var pane = Place(
                    "Window",
                    Meshes.Quad(1.3f, 1.4f),
                    window,
                    new Vector3(x - side * (depth / 2 + 0.02f), 1.9f + row * 2.6f, z + col * (width / 3.2f))
                );
                pane.transform.Rotation = Angles.AroundY(side > 0 ? 90 : -90);
            }
        }
    }

    public void Trees()
    {
        // The canopy mesh serves near and far trees alike; LocalScale tells them apart.
        var canopy = Meshes.Sphere(1.6f, 9, 6);
        var stem = Meshes.Cylinder(0.18f, 2.2f, 8);
        for (var i = 0; i < 8; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var at = new Vector3(side * 6.8f, 0.14f, 1 + i * 8.5f);
            Place("Trunk", stem, trunk, at);
            Place("Canopy", canopy, leaves, at + new Vector3(0, 3.1f, 0)).transform.LocalScale = new Vector3(
                1,
                1.15f,
                1
            );
        }
        for (var i = 0; i < 14; i++)
        {
            // The remainder scatters x between -40 and -62: 1 gives -57 and 2 gives -51. There is
            // no trunk, but the canopy's half height of 2.88 exceeds its 2.4 lift, so it reaches
            // the ground.
            var at = new Vector3(-40 - (i * 17 % 23), 0, -10 + i * 9);
            Place("Far tree", canopy, leaves, at + new Vector3(0, 2.4f, 0)).transform.LocalScale = new Vector3(
                1.4f,
                1.8f,
                1.4f
            );
        }
    }

    public void Props()
    {
        var bus = Lit("Bus", "#F2594B");
        var busBody = Place(
            "Bus",
            Meshes.Box(new Vector3(2.5f, 2.8f, 11)),
            bus,
            new Vector3(-2.2f, 1.75f, 4),
            still: false
        );
        var glass = new Material(Shader.Transparent, "Bus glass") { color = Color.Hex("#BFE3F2AA") };
        // Slightly wider than the body, 2.56 against 2.5, so the glass stands 0.03 proud on both
        // sides.
        var band = Place(
            "Bus windows",
            Meshes.Box(new Vector3(2.56f, 1.0f, 9.4f)),
            glass,
            new Vector3(-2.2f, 2.3f, 4.4f),
            still: false
        );
        _ = busBody;
        _ = band;
        var tyre = Lit("Tyre", "#2A2D33");
        foreach (var z in new[] { 0.4f, 7.6f })
        foreach (var x in new[] { -3.35f, -1.05f })
        {
            var wheel = Place("Wheel", Meshes.Cylinder(0.5f, 0.35f, 14), tyre, new Vector3(x, 0.5f, z), still: false);
            wheel.transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
            // The cylinder grows from its base, and the quarter turn lays it towards negative x;
            // adding 0.17, about half its 0.35 length, centres it on x. This replaces the position
            // given to Place.
            wheel.transform.Position = new Vector3(x + 0.17f, 0.5f, z);
        }
        var red = Lit("Ball red", "#E8544E");
        var teal = Lit("Ball teal", "#19B8A6");
        var amber = Lit("Crate amber", "#FFB627");
        // Props on the pavement add its 0.14 top to their radius or half height: 0.14 + 0.6 =
        // 0.74. The second crate rests on the first: 1.14 + 0.4 = 1.54.
        Place("Ball", Meshes.Sphere(0.6f), teal, new Vector3(5.8f, 0.74f, -3));
        Place("Ball", Meshes.Sphere(0.4f), red, new Vector3(6.6f, 0.54f, -1.8f));
        Place("Crate", Meshes.Box(new Vector3(1, 1, 1)), amber, new Vector3(-6.2f, 0.64f, -4));
        Place(
            "Crate",
            Meshes.Box(new Vector3(0.8f, 0.8f, 0.8f)),
            amber,
            new Vector3(-6.0f, 1.54f, -4.2f)
        ).transform.Rotation = Angles.AroundY(20);

        // A stop with a glass shelter.
        var frame = Lit("Shelter frame", "#14233C");
        Place("Shelter roof", Meshes.Box(new Vector3(1.8f, 0.12f, 4)), frame, new Vector3(6.8f, 2.5f, 20));
        foreach (var z in new[] { 18.1f, 21.9f })
            Place("Shelter post", Meshes.Box(new Vector3(0.12f, 2.4f, 0.12f)), frame, new Vector3(7.6f, 1.3f, z));
        var shelterGlass = new Material(Shader.Transparent, "Shelter glass") { color = Color.Hex("#D6EEF866") };
        var pane = Place(
            "Shelter glass",
            Meshes.Quad(3.8f, 2.2f),
            shelterGlass,
            new Vector3(7.62f, 1.3f, 20),
            still: false
        );
        pane.transform.Rotation = Angles.AroundY(90);
        var sign = new Material(Shader.Emissive, "Stop sign") { color = Color.Hex("#19B8A6") };
        sign.SetColor(Material.EmissionProperty, night ? Color.Hex("#19B8A6") : Color.Black);
        Place("Stop sign", Meshes.Box(new Vector3(0.1f, 0.7f, 0.7f)), sign, new Vector3(5.6f, 2.6f, 17.5f));
        Place("Stop pole", Meshes.Cylinder(0.05f, 2.3f, 6), pole, new Vector3(5.6f, 0.14f, 17.5f));
    }

    public void Lamps()
    {
        var head = new Material(Shader.Emissive, "Lamp head") { color = Color.Hex("#FFF4D6") };
        head.SetColor(Material.EmissionProperty, night ? Color.Hex("#FFE2A8") : Color.Black);
        for (var i = 0; i < 5; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var at = new Vector3(side * 5.2f, 0.14f, -4 + i * 12);
            Place("Lamp post", Meshes.Cylinder(0.08f, 4.6f, 8), pole, at);
            Place(
                "Lamp head",
                Meshes.Box(new Vector3(0.9f, 0.15f, 0.35f)),
                head,
                at + new Vector3(-side * 0.35f, 4.6f, 0)
            );
            // By day the posts and heads still stand, with black emission; only the light is left
            // out.
            if (!night)
                continue;
            var lamp = new SceneObject("Lamp light").Add<Light>(l =>
            {
                l.type = LightType.Point;
                l.color = Color.Hex("#FFD9A0");
                l.intensity = 1.6f;
                l.range = 11;
            });
            lamp.transform.Position = at + new Vector3(-side * 0.6f, 4.2f, 0);
        }
        if (!night)
            return;
        foreach (var x in new[] { -3.1f, -1.3f })
        {
            var beam = new SceneObject("Headlight").Add<Light>(l =>
            {
                l.type = LightType.Spot;
                l.color = Color.Hex("#FFF6E0");
                l.intensity = 2.2f;
                l.range = 22;
                l.spotAngle = 50;
            });
            // The bus ends at z = -1.5, so the beams start 0.1 outside it, spaced evenly about its
            // centre line at x = -2.2.
            beam.transform.Position = new Vector3(x, 0.9f, -1.6f);
            beam.transform.EulerAngles = new Vector3(8, 180, 0);
        }
    }

    /// <summary>
    /// Reads the given position once, at build time; the particles' object is not attached to that
    /// transform, so it stays put if the camera moves.
    /// </summary>
    public void Rain(Transform follow)
    {
        var rain = new SceneObject("Rain").Add<ParticleSystem>(p => p.LookLikeRain());
        rain.transform.Position = follow.Position + new Vector3(0, 10, 14);
    }

    public void Snow(Transform follow)
    {
        var snow = new SceneObject("Snow").Add<ParticleSystem>(p => p.LookLikeSnow(1.5f));
        snow.transform.Position = follow.Position + new Vector3(0, 8, 16);
    }
}
