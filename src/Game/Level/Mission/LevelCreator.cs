namespace Kerbside.Game;

/// <summary>
/// Lays a level out at random from a pool of mission pieces and a pool of finishes: <see cref="number"/> pieces and
/// one finish stay, the start takes the place of one of the pieces that go, and the rest are removed.
/// </summary>
public sealed class LevelCreator : Component
{
    public List<SceneObject> missionlist = [];

    public List<SceneObject> finallist = [];

    public Transform? startpoint;

    /// <summary>How many mission pieces stay in the level.</summary>
    public int number = 4;

    /// <summary>Needs more than <see cref="number"/> pieces and at least one finish.</summary>
    public void CreartLevel()
    {
        for (var i = 0; i < number && missionlist.Count > 0; i++)
            missionlist.RemoveAt(Dice.Range(0, missionlist.Count));
        if (startpoint is not null && missionlist.Count > 0)
        {
            var start = missionlist[Dice.Range(0, missionlist.Count)].transform;
            startpoint.SetPositionAndRotation(start.Position, start.Rotation);
        }
        if (finallist.Count > 0)
            finallist.RemoveAt(Dice.Range(0, finallist.Count));
        if (startpoint is not null)
            startpoint.Position += startpoint.Up * 2.5f;
        foreach (var left in missionlist.Concat(finallist))
            if (left.Exists())
                SceneObject.DestroyNow(left);
    }
}
