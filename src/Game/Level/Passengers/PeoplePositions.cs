namespace Kerbside.Game;

/// <summary>A stop's waiting and alighting places; a place once taken stays taken for the level.</summary>
public sealed class PeoplePositions : Component
{
    public List<Transform> emptyGetInPosition = [];

    public List<Transform> usedGetInPositionList = [];

    public List<Transform> emptyGetOffPosition = [];

    public List<Transform> usedGetOffPositionList = [];

    /// <summary>The place markers are invisible; only where they stand matters.</summary>
    protected override void OnStart()
    {
        foreach (var place in emptyGetInPosition.Concat(emptyGetOffPosition))
            place.sceneObject.SetActive(false);
    }

    public Transform? RandomGetInPosition() => RandomPool.Take(emptyGetInPosition, usedGetInPositionList);

    public Transform? RandomGetOffPosition() => RandomPool.Take(emptyGetOffPosition, usedGetOffPositionList);

    /// <summary>Authoring: every direct child is a waiting place and an alighting place.</summary>
    public void SearchPositions()
    {
        emptyGetInPosition = [.. transform.Children];
        emptyGetOffPosition = [.. transform.Children];
    }
}
