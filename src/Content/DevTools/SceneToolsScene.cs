/*
 * Builds a developer's scene in one call to Build: a still life, three snowfalls, a camera, a sun
 * and a screen of controls. The tool components sit on the screen's own object and work on one
 * shared selector, whose results the log prints after each step. The buttons are closures over
 * Build's locals, so no state is kept in this class; it lives in the scene objects and components.
 * Gathering comes first, then narrowing or repainting. SceneSwitcher adds the scene loader to the
 * same object at the end.
 */
using System.Globalization;
using Kerbside.Game.DevTools;

namespace Kerbside.Content;

/// <summary>
/// The scene tools at work on a small still life: the selector gathers its pieces, conditions narrow them, the
/// material swap repaints them, placement and layout tools move things, and the rarer controls (a text field, a
/// drop-down, an on-screen log, the frame-rate label and the snow switches) are at hand.
/// </summary>
public static class SceneToolsScene
{
    public const string Name = "SceneTools";

    /// <summary>
    /// The order follows the references: paints before the still life that wears them, the still
    /// life before the selector and templates that point at it, the selector before its conditions,
    /// and the renderer condition before the swap.
    /// </summary>
    public static void Build(Scene scene)
    {
        FrameServices.Ensure();
        // Amber and coral go both to the pieces and to the tools that look for them. Use these
        // same variables in both places; a new material of equal colour would be a different
        // object.
        var amber = DevMaterials.Load(DevMaterials.AmberPaint);
        var coral = DevMaterials.Load(DevMaterials.CoralPaint);
        var teal = DevMaterials.Load(DevMaterials.TealPaint);
        var stillLife = StillLife(amber, coral);
        Snowfall();

        var camera = new SceneObject("Tools camera") { tag = Tags.MainCamera }.Add<Camera>(c =>
            c.clearFlags = CameraClear.Sky
        );
        // These angles are in radians: the yaw turns about 11 degrees to the left and the pitch
        // about 18 degrees down. The camera also stands left of the still life, which keeps the
        // pieces in the right of the view, clear of the tools.
        camera.transform.SetPositionAndRotation(
            new Vector3(5.5f, 4.2f, -9),
            Quaternion.CreateFromYawPitchRoll(-0.2f, 0.32f, 0)
        );
        var sun = new SceneObject("Sun").Add<Light>(l => (l.type, l.intensity) = (LightType.Directional, 1.1f));
        sun.transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0);

        var screen = DevScreen.Open(
            "Scene tools",
            "Gather, narrow and repaint the pieces on the right; the log tells each step",
            backdrop: false
        );
        var panel = DevScreen.Box(screen, "Tools", 16, 78, 400, 356);
        var tools = screen.sceneObject;
        var selector = tools.Add<GameObjectSelector>(s =>
            (s.roots, s.targetTypeName) = ([stillLife.transform], "Renderer")
        );
        // Both conditions point at the one selector, and Tell reads that selector's list after
        // either has run.
        var renderers = tools.Add<SelectorRendererCondition>(c =>
            (c.targetSelector, c.expectMaterials) = (selector, [amber])
        );
        var names = tools.Add<SelectorNameCondition>(c =>
            (c.targetSelector, c.selfExceptWords) = (selector, ["globe"])
        );
        // The two paint lists are kept in step: amber faces coral and coral faces teal. An entry
        // added to one needs its partner at the same place in the other. The swap is given the
        // renderer condition, not the plain selector.
        var swap = tools.Add<MaterialReplace>(m =>
            (m.selector, m.oldMaterials, m.newMaterials) = (renderers, [amber, coral], [coral, teal])
        );
        // These templates are the six live pieces of the still life, taken once at this moment.
        // The root has no renderer of its own and is not added by StillLife as a piece.
        var templates = tools.Add<SceneObjectPrefabList>(l =>
            l.prefabs = [.. stillLife.GetAllInChildren<MeshRenderer>().Select(r => r.sceneObject)]
        );
        // The log starts 20 to the right of the tools box, which ends at 16 + 400 = 416, and both
        // end at the same height: 272 + 162 = 78 + 356 = 434.
        var log = DevScreen.Log(screen, 436, 272, 348, 162);
        // Reads the results at the time of the call, so it must come after the tool has acted. Two
        // results give "Gathered: Bench, Bin (2)"; an empty list still gives a line, ending in
        // "(0)".
        void Tell(string what) =>
            log.Append(
                what
                    + ": "
                    + string.Join(", ", selector.results.Select(r => r.sceneObject.name))
                    + " ("
                    + selector.results.Count.ToString(CultureInfo.InvariantCulture)
                    + ")"
            );

        log.Append("Gather the still life, then narrow, repaint or move it.");
        var label = DevScreen.Readout(screen, "Frame rate", 340, 90, 70, size: 13);
        tools.Add<ShowTestInfo>(s => s.info = label);
        DevScreen.Heading(screen, "Selector", 32, 92);
        DevScreen.Column(
            screen,
            32,
            112,
            [
                (
                    "Gather all",
                    () =>
                    {
                        selector.SearchType();
                        Tell("Gathered");
                    }
                ),
                (
                    "Only amber",
                    () =>
                    {
                        renderers.CullResult();
                        Tell("Amber");
                    }
                ),
                (
                    "Not globes",
                    () =>
                    {
                        names.CullResult();
                        Tell("No globes");
                    }
                ),
                (
                    "Swap paints",
                    () =>
                    {
                        swap.Replace();
                        // The line lists what the selector holds, which is not a report of the
                        // pieces whose paint changed.
                        Tell("Repainted");
                    }
                ),
            ],
            firstIsMain: true
        );
        DevScreen.Heading(screen, "Tools", 222, 92, 110);
        // The position is the panel's middle, written as corner plus half size: left 32 + 90 =
        // 122, and 300 + 20 = 320 below the top. It is negative because y counts upwards from the
        // top anchor.
        var layoutBox = Kit.Panel(
            screen,
            "Layout sample",
            new Vector2(0, 1),
            new Vector2(32 + 90, -300 - 20),
            new Vector2(180, 40),
            Palette.Teal
        );
        Kit.Label(
            layoutBox.transform,
            "Label",
            "Layout sample",
            14,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(180, 40),
            FontWeight.Bold,
            TextAnchor.MiddleCenter,
            Palette.NavyDeep
        );
        var viewer = layoutBox.Add<RectTransformInfoViewer>(v => v.targetRect = layoutBox.Get<UiRect>());
        // Under the drop-down, so that the values it reads after a re-anchoring stay in sight.
        var readout = DevScreen.Readout(screen, "Layout values", 222, 358, 180, 40, 13);
        DevScreen.Column(
            screen,
            222,
            112,
            [
                (
                    "Anchor to parent",
                    () =>
                    {
                        viewer.SetAllAnchorToParentAnchor();
                        // Taken after the anchors are set, so the text tells the new state. The
                        // invariant culture keeps a decimal point in every locale.
                        var at = viewer.valueInfo.inParentAnchor;
                        readout.text = string.Create(
                            CultureInfo.InvariantCulture,
                            $"In parent {at.X:0.00}, {at.Y:0.00}"
                        );
                    }
                ),
                (
                    "Sort templates",
                    () =>
                    {
                        templates.SortPrefabList();
                        log.Append("Sorted: " + string.Join(", ", templates.prefabs.Select(p => p.name)));
                    }
                ),
                (
                    "Count children",
                    () =>
                    {
                        // This changes the root's name, but the tools hold the still life by
                        // reference, so they do not depend on it.
                        GameObjectSelector.RenameWithChildCount(stillLife);
                        log.Append("Renamed the still life " + stillLife.name);
                    }
                ),
                (
                    "Copy placement",
                    () =>
                    {
                        // Pieces are picked by place: the first child is the pavement and the last
                        // is the post, as StillLife adds them. Reordering the pieces there changes
                        // what this button moves.
                        var marker = stillLife.transform.GetChild(0);
                        var moved = stillLife.transform.GetChild(stillLife.transform.childCount - 1);
                        SceneObjectPrefabReplace.CopyTransformInfo(
                            marker,
                            moved,
                            usePrefabName: true,
                            ignoreLocalScale: true
                        );
                        log.Append(moved.sceneObject.name + " now stands where " + marker.sceneObject.name + " stood");
                    }
                ),
            ]
        );
        DevScreen.Field(screen, "Note", 32, 350, 180, "a text field");
        DevScreen
            .DropDown(screen, "Kind", 222, 296, 180, ["Renderer", "MeshFilter", "Transform"])
            .ValueChangeEvent.AddListener(d =>
            {
                // Only the type name is set and logged here; the log's list of pieces changes when
                // "Gather all" runs the search again.
                selector.targetTypeName = d.Value;
                log.Append("Gathers " + d.Value);
            });
        SceneSwitcher(screen, tools);
    }

    /// <summary>The developer's scene switcher: the scene chosen loads in the background, its progress shown.</summary>
    static void SceneSwitcher(Transform screen, SceneObject tools)
    {
        // One list feeds both the loader and the drop-down, so an entry has the same place in
        // both. The last entry is this scene itself.
        List<string> names = ["Cover", "Garage", "Help", "LevelSelect", "SceneSelect", "Shop", "ingame", Name];
        var scenes = tools.Add<SceneLoadingList>(l => l.sceneList = names);
        var choice = DevScreen.DropDown(screen, "Scene", 222, 350, 180, names);
        // The list opens upwards, where there is room for every scene.
        choice.direction = DropDownItem.DropDownDirction.Up;
        var progress = DevScreen.Readout(screen, "Scene load", 222, 414, 180, 20, 13);
        // The progress readout is given twice, as the root of the loading display and as its
        // percent text, so switching that root off hides the text too.
        tools.Add<SceneLoading>(s =>
            (s.sceneListPrefa, s.changeButton, s.loadingProcessInfoRoot, s.loadingPercentText) = (
                scenes,
                [choice],
                progress.sceneObject,
                progress
            )
        );
    }

    static Material Lit(string name, string hex) => new(Shader.Lit, name) { color = Color.Hex(hex) };

    /// <summary>A few pieces of street furniture to work on, on a patch of pavement to the right of the tools.</summary>
    static SceneObject StillLife(Material amber, Material coral)
    {
        var root = new SceneObject("Still life");
        root.transform.Position = new Vector3(7.5f, 0, 0);
        Piece(
            root,
            "Pavement",
            Meshes.Box(new Vector3(9, 0.2f, 6)),
            Lit("Pavement", "#D9D4CA"),
            new Vector3(0, 0.1f, 0)
        );
        Piece(root, "Bench", Meshes.Box(new Vector3(2.4f, 0.5f, 0.7f)), amber, new Vector3(-2.5f, 0.6f, 1));
        // Heights are those of the middle. The pavement's top is at 0.2, so a piece standing on it
        // needs 0.2 plus half its height: 0.7 for this bin of height 1, and 1.4 for the post of
        // 2.4.
        Piece(root, "Bin", Meshes.Cylinder(0.35f, 1, 16), coral, new Vector3(-0.6f, 0.7f, 1.4f));
        Piece(root, "Barrier", Meshes.Box(new Vector3(2.6f, 0.8f, 0.25f)), amber, new Vector3(1.6f, 0.6f, -1));
        Piece(root, "Globe", Meshes.Sphere(0.45f), amber, new Vector3(3.3f, 0.65f, 0.6f));
        Piece(root, "Post", Meshes.Cylinder(0.12f, 2.4f, 12), coral, new Vector3(0.4f, 1.4f, 1.9f));
        return root;
    }

    static void Piece(SceneObject root, string name, Mesh mesh, Material material, Vector3 at)
    {
        var piece = new SceneObject(name, root.transform);
        piece.transform.LocalPosition = at;
        piece.Add<MeshFilter>().sharedMesh = mesh;
        piece.Add<MeshRenderer>().sharedMaterial = material;
    }

    /// <summary>Three kinds of snow over the still life, switched by the buttons in the corner.</summary>
    static void Snowfall()
    {
        SceneObject Fall(string name, float strength, float size)
        {
            var fall = new SceneObject(name);
            // The place matches the still life's x of 7.5, so move both together. The emitter's 10
            // by 7 reaches half a unit past the 9 by 6 pavement on each side.
            fall.transform.Position = new Vector3(7.5f, 7, 0);
            fall.Add<ParticleSystem>(p =>
            {
                // The preset comes first, so that the emitter size and flake size set below it
                // have the last word.
                p.LookLikeSnow(strength);
                p.emitterSize = new Vector3(10, 0.5f, 7);
                p.size = size;
            });
            return fall;
        }
        var holder = new SceneObject("Snow switches");
        // Fall leaves each snowfall active, so which of them shows is left to the Snow component.
        // The weakest, at strength 0.6, has the largest flakes, 0.09.
        holder.Add<Snow>(s =>
        {
            s.Blizzard = Fall("Blizzard", 3, 0.05f);
            s.FastSnow = Fall("FastSnow", 1.5f, 0.04f);
            s.FluffySnow = Fall("FluffySnow", 0.6f, 0.09f);
        });
    }
}
