/*
 * Narrows the selector's result list in place, so culls run one after another add up, and a
 * dropped result comes back only with a fresh search. Apart from the placement and marker kinds,
 * each class overrides CullResult: it takes the live list from Results(), stops when there is no
 * selector, then runs separate removal steps. Because each step only removes, a result hit by an
 * except list is gone even if it also fits the expect list. A TargetTypeName, where given, is
 * written to the selector by Reset, so that the search looks for the type the cull reads. The
 * placement kind has one method per value instead.
 */
namespace Kerbside.Game.DevTools;

// The kinds of selector condition: small siblings that each narrow the selector's results by one property.

/// <summary>Keeps the objects that have (or lack) a component of a named type.</summary>
public sealed class SelectorComponentCondition : SelectorCondition
{
    public string targetComponentName = "Collider";

    /// <summary>
    /// With false, objects that own the component are dropped and those lacking it stay; with true,
    /// the other way round.
    /// </summary>
    public bool expectComponent;

    protected override string? TargetTypeName => "Transform";

    /// <summary>
    /// Compares "was it found" with the flag, so one test serves both directions: a found component
    /// with requireFlag false gives false, and CullResult then drops the object.
    /// </summary>
    public static bool CheckComponentWithRequire(Transform target, string componentName, bool requireFlag) =>
        (GameObjectSelector.OwnComponent(target.sceneObject, componentName) is not null) == requireFlag;

    public override void CullResult() =>
        Results()?.RemoveAll(r => !CheckComponentWithRequire(r.transform, targetComponentName, expectComponent));
}

/// <summary>Keeps objects by words in their own name and their parent's, ignoring case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    /// <summary>
    /// One matching word is enough. Unlike the two self lists, an empty word here is not skipped:
    /// it is contained in every name and so lets every parent pass.
    /// </summary>
    public List<string> parentKeyWords = [];

    public List<string> selfExceptWords = [];

    public List<string> selfExpectWords = [];

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        // An object without a parent fails the pattern and is kept, whatever the words are.
        if (parentKeyWords.Count > 0)
            results.RemoveAll(r =>
                r.transform.parent is { } parent && !parentKeyWords.Any(w => Holds(parent.sceneObject.name, w))
            );
        // Every string contains the empty one, so without the guard a blank entry in the except
        // list would remove every result.
        Except(results, selfExceptWords, (r, w) => !string.IsNullOrEmpty(w) && Holds(r.sceneObject.name, w));
        // Here a blank entry matches nothing, so a list holding only blanks still counts as filled
        // and removes every result.
        Expect(results, selfExpectWords, (r, w) => !string.IsNullOrEmpty(w) && Holds(r.sceneObject.name, w));
    }

    /// <summary>
    /// Upper-casing both sides by invariant rules keeps the answer the same under any system
    /// language.
    /// </summary>
    static bool Holds(string name, string word) =>
        name.ToUpperInvariant().Contains(word.ToUpperInvariant(), StringComparison.Ordinal);
}

/// <summary>Keeps objects by words in their tag (case counts) and by their layer.</summary>
public sealed class SelectorTagAndLayerCondition : SelectorCondition
{
    public List<string> exceptTags = [];

    public List<string> expectTags = [];

    /// <summary>
    /// A layer mask, not a layer number; 0 turns the step off. The same holds for expectLayers.
    /// </summary>
    public int exceptLayers;

    public int expectLayers;

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        // A tag matches when it contains the word: "Car" hits "CarPart" but not "car".
        Except(results, exceptTags, (r, w) => w.Length > 0 && r.sceneObject.tag.Contains(w, StringComparison.Ordinal));
        Expect(results, expectTags, (r, w) => w.Length > 0 && r.sceneObject.tag.Contains(w, StringComparison.Ordinal));
        if (exceptLayers != 0)
            results.RemoveAll(r => TarnwickMethod.IsInLayerMask(r.sceneObject, exceptLayers));
        if (expectLayers != 0)
            results.RemoveAll(r => !TarnwickMethod.IsInLayerMask(r.sceneObject, expectLayers));
    }
}

/// <summary>Keeps renderers by their materials, their textures and their shaders.</summary>
public sealed class SelectorRendererCondition : SelectorCondition
{
    public List<Material> exceptMaterials = [];

    public List<Material> expectMaterials = [];

    public List<Texture> exceptTextures = [];

    public List<Texture> expectTextures = [];

    public List<Shader> exceptShaders = [];

    public List<Shader> expectShaders = [];

    /// <summary>
    /// Counts material slots, and does nothing when requireMultiMatetrial has the same value. With
    /// only this flag set, renderers with 0 or 1 slots stay and those with 2 or more go.
    /// </summary>
    public bool requireSingleMatetrial;

    public bool requireMultiMatetrial;

    /// <summary>
    /// The one material property the texture lists are checked against; a texture held under
    /// another property goes unseen.
    /// </summary>
    public string texturePropertyName = Material.MainTextureProperty;

    protected override string? TargetTypeName => nameof(Renderer);

    public static bool ContainTargetMaterial(Renderer renderer, Material material) =>
        renderer.sharedMaterials.Contains(material);

    /// <summary>
    /// One matching material is enough. Empty material slots are passed over, since they have no
    /// texture to ask for.
    /// </summary>
    public static bool ContainTargetTexture(Renderer renderer, string propertyName, Texture texture) =>
        renderer.sharedMaterials.Any(m => m is not null && m.GetTexture(propertyName) == texture);

    public static bool ContainTargetShader(Renderer renderer, Shader shader) =>
        renderer.sharedMaterials.Any(m => m is not null && m.shader == shader);

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        // Must come first: every later step casts to Renderer, and a result of another type would
        // make the cast throw.
        results.RemoveAll(r => r is not Renderer);
        CullByCount(results, requireSingleMatetrial, requireMultiMatetrial, r => ((Renderer)r).sharedMaterials.Length);
        Except(results, exceptMaterials, (r, m) => ContainTargetMaterial((Renderer)r, m));
        Expect(results, expectMaterials, (r, m) => ContainTargetMaterial((Renderer)r, m));
        Except(results, exceptTextures, (r, t) => ContainTargetTexture((Renderer)r, texturePropertyName, t));
        Expect(results, expectTextures, (r, t) => ContainTargetTexture((Renderer)r, texturePropertyName, t));
        Except(results, exceptShaders, (r, s) => ContainTargetShader((Renderer)r, s));
        Expect(results, expectShaders, (r, s) => ContainTargetShader((Renderer)r, s));
    }
}

/// <summary>Keeps mesh filters by their mesh, its name and its number of parts.</summary>
public sealed class SelectorMeshFilterCondition : SelectorCondition
{
    public List<Mesh> exceptMeshs = [];

    public List<Mesh> expectMeshs = [];

    /// <summary>
    /// Words looked for in the mesh's name, not the object's, and with case counting, unlike
    /// SelectorNameCondition.
    /// </summary>
    public List<string> selfExceptWords = [];

    public List<string> selfExpectWords = [];

    public bool requireSingleSubMesh;

    public bool requireMultiSubMesh;

    protected override string? TargetTypeName => nameof(MeshFilter);

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        results.RemoveAll(r => r is not MeshFilter);
        // The cast relies on the removal just above. The mesh may be missing, so each use below
        // allows for null.
        static Mesh? Of(Component r) => ((MeshFilter)r).sharedMesh;
        // A filter without a mesh counts as 0 parts, so the single flag keeps it and the multi
        // flag drops it.
        CullByCount(results, requireSingleSubMesh, requireMultiSubMesh, r => Of(r)?.subMeshCount ?? 0);
        Except(results, exceptMeshs, (r, m) => Of(r) == m);
        Expect(results, expectMeshs, (r, m) => Of(r) == m);
        // Without a mesh the comparison with true fails, so such a filter passes the except words
        // but is dropped by any filled expect list.
        Except(
            results,
            selfExceptWords,
            (r, w) => w.Length > 0 && Of(r)?.name.Contains(w, StringComparison.Ordinal) == true
        );
        Expect(
            results,
            selfExpectWords,
            (r, w) => w.Length > 0 && Of(r)?.name.Contains(w, StringComparison.Ordinal) == true
        );
    }
}

/// <summary>Keeps interface images by their sprite.</summary>
public sealed class SelectorImageCondition : SelectorCondition
{
    public List<Sprite> exceptSprites = [];

    public List<Sprite> expectSprites = [];

    protected override string? TargetTypeName => nameof(Image);

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        // Keeps the casts to Image below from throwing on results of another type.
        results.RemoveAll(r => r is not Image);
        Except(results, exceptSprites, (r, s) => ((Image)r).sprite == s);
        Expect(results, expectSprites, (r, s) => ((Image)r).sprite == s);
    }
}

/// <summary>Keeps interface texts by their weight, the one face our texts differ in.</summary>
public sealed class SelectorTextCondition : SelectorCondition
{
    public List<FontWeight> exceptFontsStyle = [];

    public List<FontWeight> expectFontsStyle = [];

    protected override string? TargetTypeName => nameof(Text);

    public override void CullResult()
    {
        if (Results() is not { } results)
            return;
        // There is no type removal beforehand, unlike the renderer kind; a result that is no text
        // simply matches no entry here and stays.
        Except(results, exceptFontsStyle, (r, w) => r is Text text && text.weight == w);
        // A result that is no text survives the expect step.
        Expect(results, expectFontsStyle, (r, w) => r is not Text text || text.weight == w);
    }
}

/// <summary>Filters by one placement value: -1 keeps those below the target, 1 those above, 0 exact equals.</summary>
public sealed class SelectorTransformCondition : SelectorCondition
{
    public float targetValue;

    /// <summary>
    /// Any value other than -1, 0 and 1 makes CompareFloat answer false, so a cull then empties the
    /// list.
    /// </summary>
    public int flag;

    /// <summary>
    /// The measured value is a and the target is b. With target 2 and values 1, 2, 3, flag -1 keeps
    /// 1, flag 0 keeps 2 and flag 1 keeps 3. Equality has no tolerance, so a value that is off by
    /// rounding fails flag 0.
    /// </summary>
    public static bool CompareFloat(float a, float b, int flag) =>
        flag switch
        {
            -1 => a < b,
            1 => a > b,
            0 => a == b,
            _ => false,
        };

    /// <summary>
    /// Reads the selector directly and not through Results(), so targetSelector must be set before
    /// a call. Calls on several axes combine: X and then Y leaves the objects that pass both.
    /// </summary>
    void Cull(Func<Transform, float> value) =>
        targetSelector!.results.RemoveAll(r => !CompareFloat(value(r.transform), targetValue, flag));

    public void CullTranformLocalPositionX() => Cull(t => t.LocalPosition.X);

    public void CullTranformLocalPositionY() => Cull(t => t.LocalPosition.Y);

    public void CullTranformLocalPositionZ() => Cull(t => t.LocalPosition.Z);

    public void CullTranformLocalRotationX() => Cull(t => t.EulerAngles.X);

    public void CullTranformLocalRotationY() => Cull(t => t.EulerAngles.Y);

    public void CullTranformLocalRotationZ() => Cull(t => t.EulerAngles.Z);

    public void CullTranformLocalScaleX() => Cull(t => t.LocalScale.X);

    public void CullTranformLocalScaleY() => Cull(t => t.LocalScale.Y);

    public void CullTranformLocalScaleZ() => Cull(t => t.LocalScale.Z);
}

/// <summary>Marks an object for the developer; it narrows nothing.</summary>
public sealed class SelectorEditorFlagCondition : SelectorCondition;
