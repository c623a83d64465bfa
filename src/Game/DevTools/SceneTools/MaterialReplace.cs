namespace Kerbside.Game.DevTools;

/// <summary>Swaps materials on the renderers that a renderer condition's selector has gathered.</summary>
public sealed class MaterialReplace : Component
{
    public List<Material> oldMaterials = [];

    /// <summary>The replacement of the material at the same place in <see cref="oldMaterials"/>.</summary>
    public List<Material> newMaterials = [];

    public SelectorRendererCondition? selector;

    public void Reset() => selector = Get<SelectorRendererCondition>();

    protected override void OnAuthored() => Reset();

    /// <summary>Applies every pair in order to each renderer's materials, so A to B then B to C turns A into C.</summary>
    public void Replace()
    {
        if (selector?.targetSelector is not { } gathered)
            return;
        foreach (var result in gathered.results)
        {
            if (result is not Renderer renderer)
                continue;
            var array = renderer.sharedMaterials.ToArray();
            for (var j = 0; j < oldMaterials.Count && j < newMaterials.Count; j++)
                ReplaceMaterial(array, oldMaterials[j], newMaterials[j]);
            renderer.sharedMaterials = array;
        }
    }

    public static void ReplaceMaterial(Material[] array, Material oldMaterial, Material newMaterial)
    {
        for (var i = 0; i < array.Length; i++)
            if (array[i] == oldMaterial)
                array[i] = newMaterial;
    }
}
