namespace Kerbside.Game;

/// <summary>Sometimes gives a person something to hold.</summary>
public sealed class RandomObjectInHand : Component
{
    public SceneObject[] inHandObjects = [];

    /// <summary>Chance in percent that one thing is shown.</summary>
    public int pesent = 50;

    protected override void OnStart()
    {
        foreach (var thing in inHandObjects)
            thing.SetActive(false);
        if (inHandObjects.Length > 0 && Dice.Range(0, 100) < pesent)
            inHandObjects[Dice.Range(0, inHandObjects.Length)].SetActive(true);
    }
}

/// <summary>Dresses a person in one of several materials.</summary>
public sealed class RandomMaterial : Component
{
    public Material[] materials = [];

    public Renderer? TargetMeshRenderer;

    protected override void OnStart() => ChangeMaterial();

    public void ChangeMaterial()
    {
        if (TargetMeshRenderer is not null && materials.Length > 0)
            TargetMeshRenderer.sharedMaterial = materials[Dice.Range(0, materials.Length)];
    }
}

/// <summary>Stands in for another template: it makes that one in its place and goes.</summary>
public sealed class Replace : Component
{
    public SceneObject? replaceObj;

    protected override void OnCreate()
    {
        if (replaceObj is not null)
            SceneObject.Instantiate(replaceObj, transform.Position, transform.Rotation, transform.parent);
        SceneObject.Destroy(sceneObject);
    }
}
