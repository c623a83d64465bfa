/*
 * Loads the level scene in free ride and checks the running world: where the bus can stand, the
 * minimap, accidents, weather and passers-by. Each test gets its own host from FreeRide and
 * disposes it. Put moves the bus and lets it settle, and a test then reads the state from the
 * scene's singletons or by searching the world. Because loading a scene replaces its objects,
 * tests that load again fetch the bus or the map anew.
 */
namespace Kerbside.Game.Tests.Town;

/// <summary>The level scene's world, built and driven on headlessly.</summary>
public sealed class WorldSceneTests
{
    /// <summary>
    /// ModeInfo is asked for and stepped once before its flag is set, and the flag is set before
    /// the load so that the level comes up in free ride. The two seconds let the scene settle. The
    /// caller owns the returned host.
    /// </summary>
    static GameHost FreeRide()
    {
        var host = GameHost.Start(GameContent.Register, "game");
        ModeInfo.GetSington();
        host.Step();
        ModeInfo.GetSington().IsFreeMode = true;
        Scenes.Load("ingame");
        host.Run(2);
        return host;
    }

    /// <summary>
    /// Places the bus half a metre up, so that it drops onto the ground instead of starting inside
    /// it, then runs two seconds for it to come to rest. Whatever the bus sets off in that time has
    /// already happened when this returns.
    /// </summary>
    static void Put(GameHost host, Vector3 position, float heading)
    {
        var bus = CarParkGameRule.single!.userCar!;
        bus.transform.SetPositionAndRotation(
            position + Vector3.UnitY * 0.5f,
            Angles.FromEuler(new Vector3(0, heading, 0))
        );
        // Clears the motion left from the previous spot, which would otherwise carry the bus away
        // from the new one.
        if (bus.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        host.Run(2);
    }

    [Fact]
    public void The_bus_stands_on_the_street_at_every_district_start_and_in_the_open_country()
    {
        using var host = FreeRide();
        var bus = CarParkGameRule.single!.userCar!;
        // The district starts all lie in the list by district; the origin is appended to cover the
        // open country.
        foreach (var place in Enum.GetValues<District>().Select(Places.StartOf).Append(Places.Get("Highlands/Origin")))
        {
            Put(host, place.position, place.heading);
            // Too low means it fell through the ground, too high that it landed on something.
            Assert.InRange(bus.transform.Position.Y, -0.3f, 1.2f);
            // Height is set to 0 because the place lies on the ground plane; sideways it may drift
            // up to 1.5 m.
            Assert.True(Vector3.Distance(bus.transform.Position with { Y = 0 }, place.position) < 1.5f, place.name);
        }
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void Nothing_stands_on_any_place_where_a_coach_and_a_double_decker_must_fit()
    {
        using var host = FreeRide();
        // Limits the probes to layers of solid things, so that a hit means an obstacle.
        var solid = Layers.Mask("Default", "Build", "Item", "SmallItem", "Tree");
        // The probe itself sees buildings: a line across the church square meets the church.
        Assert.True(Casts.Line(new Vector3(-140, 2, 985), new Vector3(-100, 2, 985), out _, solid));
        foreach (var place in Places.All)
        {
            var (forward, right) = (place.Forward, RoadGraph.RightOf(place.Forward));
            // Turns metres forward, right and up from the place into a world position.
            Vector3 At(float f, float r, float y) => place.position + forward * f + right * r + new Vector3(0, y, 0);
            // Lines along and across the footprint, from the kerb's height to a double-decker's roof.
            foreach (var y in new[] { 0.3f, 1.5f, 3, 4.2f })
            {
                foreach (var r in new[] { -1.3f, 0, 1.3f })
                    if (Casts.Line(At(-6.5f, r, y), At(6.5f, r, y), out var hit, solid))
                        Assert.Fail($"{place.name}: {hit.collider?.sceneObject.name} stands at {hit.point}");
                for (var f = -6.5f; f <= 6.5f; f += 1)
                    if (Casts.Line(At(f, -1.3f, y), At(f, 1.3f, y), out var hit, solid))
                        Assert.Fail($"{place.name}: {hit.collider?.sceneObject.name} stands at {hit.point}");
            }
        }
    }

    [Fact]
    public void A_free_ride_resumed_in_each_district_goes_on_where_it_was_left()
    {
        using var host = FreeRide();
        foreach (var place in Enum.GetValues<District>().Select(Places.StartOf))
        {
            // As a player who left free ride there comes back to it.
            ModeInfo.GetSington().StoreCarPosition(place.position, place.Angles);
            // The stored position has to be there before the load, as the new scene puts the bus
            // where it was left.
            Scenes.Load("ingame");
            host.Run(4);
            // Fetched again in each round, since the load has replaced the previous bus.
            var bus = CarParkGameRule.single!.userCar!;
            // An accident changes the time scale, so 1 here means that none happened on arrival.
            Assert.Equal(1, TimeManager.scale);
            Assert.False(CarParkGameRule.single.uiCtrl!.isShowFail, place.name);
            Assert.True(Vector3.Distance(bus.transform.Position with { Y = 0 }, place.position) < 1.5f, place.name);
        }
    }

    [Fact]
    public void The_minimap_shows_its_pictures_in_every_level_scene_not_only_the_first()
    {
        using var host = FreeRide();
        // The first round checks the scene from FreeRide, the second the one loaded after it.
        for (var load = 0; load < 2; load++)
        {
            var map = MiniMap.single!.map!.transform;
            var tiles = World.FindAll<MiniMapKuai>();
            Assert.NotEmpty(tiles);
            // A picture must be alive and hang under the current map; one still tied to the
            // previous scene's map would fail.
            Assert.All(
                tiles,
                t => Assert.True(t.inMiniMapUI.Exists() && t.inMiniMapUI!.transform.parent == map, $"load {load}")
            );
            Scenes.Load("ingame");
            host.Run(2);
        }
    }

    [Fact]
    public void Driving_off_the_quay_into_the_sea_is_an_accident_but_the_quay_itself_is_not()
    {
        using var host = FreeRide();
        var quay = Places.Get("Harbour/Quay2");
        // The bus first stands well on the quay for Put's two seconds and 1.5 more, showing that
        // nearness to the water is no accident.
        Put(host, quay.position, quay.heading);
        host.Run(1.5);
        Assert.Equal(1, TimeManager.scale);
        // The bus goes over the edge; a second later the accident slows the game.
        Put(host, new Vector3(RoadLayout.QuayWest - 6, 0, quay.position.Z), 270);
        // Put's own two seconds are long enough for the fall and the slowdown, so no further run
        // is needed.
        Assert.NotEqual(1, TimeManager.scale);
    }

    [Fact]
    public void Night_lights_the_lamps_and_windows_rain_darkens_the_road_and_snow_covers_the_country()
    {
        using var host = FreeRide();
        var weather = World.FindFirst<SceneChanger>()!;
        // The same lamp and material objects are followed through each change of weather below.
        var lamps = weather.nightLights;
        Assert.NotEmpty(lamps);
        // These three checks rely on the order of the weather lists: windows, asphalt and grass
        // come first in theirs.
        var windows = weather.glowMaterials[0];
        var asphalt = weather.wetMaterials[0];
        var grass = weather.snowMaterials[0];
        // Noted before any change, so that the later resets can be compared with the true starting
        // colours.
        var (dryRoad, bareGrass) = (asphalt.color, grass.color);

        weather.SetWeatherData(3);
        Assert.All(lamps, l => Assert.True(l.enabled));
        Assert.True(windows.GetColor(Material.EmissionProperty).r > 0.5f);

        // Going straight from night to rain also shows that the lamps go out again.
        weather.SetWeatherData(2);
        Assert.All(lamps, l => Assert.False(l.enabled));
        // Wet asphalt must be at least a fifth darker than dry.
        Assert.True(asphalt.color.r < dryRoad.r * 0.8f);
        Assert.Equal(1, asphalt.GetFloat(Material.WetnessProperty));
        Assert.True(weather.rain!.Active);
        Assert.NotNull(weather.rain.GetInChildren<weatherFollow>()!.rainSoundclip);

        weather.SetWeatherData(0);
        Assert.Equal(dryRoad, asphalt.color);
        Assert.Equal(0, asphalt.GetFloat(Material.WetnessProperty));
        // Alpha is forced to 1 because the check concerns the glow's colour alone.
        Assert.Equal(Color.Black, windows.GetColor(Material.EmissionProperty) with { a = 1 });

        weather.SetBigSnow();
        Assert.True(grass.color.g > 0.9f && grass.color.r > 0.85f);
        // The town's lawns and pavements carry their colours in their vertices; under snow they come out white
        // all the same.
        foreach (var (name, under) in new[] { ("Ground", "#8CC063"), ("Paving", "#DCD6CB") })
        {
            var (cover, colour) = (weather.snowMaterials.Single(m => m.name == name).color, Color.Hex(under));
            // The visible colour is the material's times the vertex colour. Ground's red 8C is
            // 140/255, about 0.55, so the material needs at least 0.85 / 0.55, about 1.55: cover
            // colours above 1 are intended here.
            Assert.InRange(cover.r * colour.r, 0.85f, 1);
            Assert.InRange(cover.g * colour.g, 0.85f, 1);
            Assert.InRange(cover.b * colour.b, 0.85f, 1);
        }
        // It settles on the roofs and ledges of the painted town too, and on the country roads' verges.
        Assert.True(SceneLook.Active.snow > 0.9f && SceneLook.Active.snowLine > 0.1f);
        Assert.All(
            World.FindAll<MeshRenderer>().Where(r => r.name.EndsWith(" Paint", StringComparison.Ordinal)),
            r => Assert.Equal(1, r.sharedMaterial!.GetFloat(Material.HoldsSnowProperty))
        );
        // Blue is the weakest channel of this colour, A2 or about 0.64, so it needs the strongest
        // lift to look white.
        Assert.All(
            weather.snowMaterials.Where(m => m.name == "Verge"),
            verge => Assert.InRange(verge.color.b * Color.Hex("#D0C7A2").b, 0.85f, 1)
        );
        Assert.True(weather.snowHeavy!.Active);
        // Heavy snow greys the sky over and brings the haze in; the clear weather's own comes back after it.
        Assert.True(SceneLook.Active.cloudiness > 0.9f && SceneLook.Active.fogEnd <= 200);
        // Must undo heavy snow completely: grass colour, snow cover, haze, clouds and both
        // snowfalls.
        weather.SetNormal();
        Assert.Equal(bareGrass, grass.color);
        Assert.Equal(0, SceneLook.Active.snow);
        Assert.Equal(340, SceneLook.Active.fogEnd);
        Assert.True(SceneLook.Active.cloudiness < 0.5f);
        Assert.False(weather.snowHeavy.Active || weather.snowLight!.Active);
    }

    [Fact]
    public void Passers_by_stand_about_and_walk_to_and_fro_on_their_way_stepping_through_their_stride()
    {
        using var host = FreeRide();
        // Inactive strollers are included, so the count does not depend on which are switched on.
        var walkers = World.FindAll<Stroller>(includeInactive: true);
        Assert.True(walkers.Count >= 10, $"{walkers.Count} walkers");
        var standing = World.FindAll<MeshRenderer>(includeInactive: true).Count(r => r.name.StartsWith("Standing"));
        Assert.True(standing >= 20, $"{standing} standing");
        // A set keeps each mesh once, so its size tells how many different strides were seen.
        var strides = walkers.ToDictionary(w => w, _ => new HashSet<Mesh>());
        var turned = new HashSet<Stroller>();
        var heading = walkers.ToDictionary(w => w, w => w.transform.Forward);
        // 120 rounds of a quarter second make half a minute.
        for (var t = 0; t < 120; t++)
        {
            host.Run(0.25);
            foreach (var walker in walkers)
            {
                // On the straight between its two ends, never off it, at the height of its pavement.
                var (a, b, p) = (walker.from, walker.to, walker.transform.Position);
                // Projects the walker onto the line from a to b as a fraction: with a at 0, b at
                // 10 and p at 4 along X it is 40 / 100 = 0.4. The clamp makes a step beyond either
                // end show up as a distance.
                var along = Math.Clamp(Vector3.Dot(p - a, b - a) / (b - a).LengthSquared(), 0, 1);
                Assert.True(Vector3.Distance(p, Vector3.Lerp(a, b, along)) < 0.01f, $"{walker.name} left its way");
                strides[walker].Add(walker.Get<MeshFilter>()!.sharedMesh!);
                // A dot product under -0.9 means facing more than about 154 degrees away from the
                // first heading.
                if (Vector3.Dot(walker.transform.Forward, heading[walker]) < -0.9f)
                    turned.Add(walker);
            }
        }
        // Both strides of a far form, or most of a near figure's four.
        Assert.All(strides, stride => Assert.True(stride.Value.Count >= (stride.Key.far ? 2 : 3)));
        // In half a minute most have reached an end of their way and walk back.
        Assert.True(turned.Count > walkers.Count / 2, $"{turned.Count} of {walkers.Count} turned");
    }

    [Fact]
    public void Passers_by_down_the_street_take_a_far_form_of_a_few_faces_instead_of_vanishing()
    {
        using var host = FreeRide();
        // Moving the bus to the stop brings the follow camera along, which settles who is near and
        // who is far.
        Put(host, Places.Get("OldTown/MarketStop").position, Places.Get("OldTown/MarketStop").heading);
        var camera = Camera.main!;
        var people = World.FindAll<MeshFilter>().Where(f => f.name.Contains(" person ")).ToList();
        // Three indices make one face.
        int Faces(MeshFilter person) => person.sharedMesh!.triangles.Length / 3;
        float Away(MeshFilter person) => Vector3.Distance(person.transform.Position, camera.transform.Position);

        // People between 60 and 100 m are left out, so the test does not fix where the forms
        // change over.
        var near = people.Where(p => Away(p) < 60).ToList();
        var far = people.Where(p => Away(p) > 100).ToList();
        Assert.True(near.Count >= 5 && far.Count >= 20, $"{near.Count} near, {far.Count} far");
        // The most detailed far figure times four must still have fewer faces than the plainest
        // near one.
        Assert.True(far.Max(Faces) * 4 < near.Min(Faces), $"far {far.Max(Faces)}, near {near.Min(Faces)} faces");
        // Nothing culls them short of the haze, which hides everything at the camera's far end.
        var limit = camera.layerCullDistances?[people[0].sceneObject.layer] ?? 0;
        // A limit of 0 stands for no culling distance of the layer's own.
        Assert.True(limit == 0 || limit >= camera.farClipPlane, $"people are culled at {limit} m");

        // Coming near, the far ones take their whole figures again, within a few frames.
        CarParkGameRule.single!.followCamera!.enabled = false;
        // One walker and one bystander are followed, as the change must work for both.
        var walker = far.First(p => p.Get<Stroller>() is not null);
        var stander = far.First(p => p.Get<Stroller>() is null);
        // Counted before the camera moves, since the meshes are swapped on these same objects.
        var (walkerFar, standerFar) = (Faces(walker), Faces(stander));
        // With the follow camera off, the view stays where it is put, five metres away and two up.
        camera.transform.Position = stander.transform.Position + new Vector3(0, 2, -5);
        host.Step(5);
        Assert.True(Faces(stander) > standerFar * 4);
        camera.transform.Position = walker.transform.Position + new Vector3(0, 2, -5);
        host.Step(5);
        Assert.True(Faces(walker) > walkerFar * 4);
    }

    [Fact]
    public void The_minimap_pictures_cover_every_street_and_leave_the_open_country_to_the_road_tiles()
    {
        using var host = FreeRide();
        // The name prefix picks out the town's own minimap pictures among the MiniMapKuai objects.
        var tiles = World
            .FindAll<MiniMapKuai>()
            .Where(t => t.sceneObject.name.StartsWith("Map ", StringComparison.Ordinal))
            .ToList();
        var size = RoadMapCreator.TileSize;
        var graph = RoadGraph.World;
        foreach (var edge in graph.Edges)
        {
            // The probe is the midpoint of the edge, halfway between its two nodes.
            var middle = (graph.Nodes[edge.from].position + graph.Nodes[edge.to].position) / 2;
            // A tile covers the point if it lies within half a tile of the centre on both axes; on
            // a shared border the first match is taken.
            var tile = tiles.FirstOrDefault(t =>
                MathF.Abs(t.transform.Position.X - middle.X) <= size / 2
                && MathF.Abs(t.transform.Position.Z - middle.Z) <= size / 2
            );
            Assert.True(tile is not null, $"{edge.name} has no picture");
            // The node's pixel on the tile's picture is asphalt.
            var sprite = tile!.mapSprite!;
            // u and v run from 0 to 1 across the tile, 0.5 being its centre; no turn is undone
            // here, so these tiles must lie square to the axes.
            var u = (middle.X - tile.transform.Position.X + size / 2) / size;
            var v = (middle.Z - tile.transform.Position.Z + size / 2) / size;
            var pixel = sprite.texture.GetPixel(
                (int)(sprite.rect.x + u * sprite.rect.width),
                (int)(sprite.rect.y + v * sprite.rect.height)
            );
            // Alpha is tested too, because an empty transparent pixel could also be dark.
            Assert.True(pixel.r < 0.35f && pixel.a > 0.9f, $"{edge.name} is not drawn as road");
        }
        // Within 400 m of the origin, the open country must have no such picture.
        Assert.DoesNotContain(
            tiles,
            t =>
                DistrictAreas.OpenCountry.Contains(new(t.transform.Position.X, t.transform.Position.Z))
                && MathF.Abs(t.transform.Position.X) < 400
                && MathF.Abs(t.transform.Position.Z) < 400
        );
    }
}
