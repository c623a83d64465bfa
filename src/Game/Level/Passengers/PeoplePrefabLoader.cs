namespace Kerbside.Game;

/// <summary>The level's passenger templates, drawn without repeats until every one has been used once.</summary>
public sealed class PeoplePrefabLoader : Component
{
    public List<DancePeople> dancePeoplePrefabList_Student = [];

    public List<DancePeople> usedDancePeoplePrefabList = [];

    public DancePeople? RandomDancePeoplePrefab()
    {
        if (dancePeoplePrefabList_Student.Count == 0)
        {
            dancePeoplePrefabList_Student.AddRange(usedDancePeoplePrefabList);
            usedDancePeoplePrefabList.Clear();
        }
        return RandomPool.Take(dancePeoplePrefabList_Student, usedDancePeoplePrefabList);
    }
}
