namespace Kerbside.Game;

/// <summary>
/// A step of a level's mission graph. Siblings run one after another; a parent can start its children one by one or
/// all at once; the jump type decides which sibling starts when a node completes. Kinds add what a step waits for.
/// </summary>
public class MissionNode : EasyPrefabExData
{
    public enum JumpType
    {
        NEXT = 0,
        BACK = 1,
        JUMP = 2,
    }

    /// <summary>Starting this node starts its child nodes.</summary>
    public bool isParent;

    /// <summary>With <see cref="isParent"/>: start every child at once, else only the first.</summary>
    public bool isParallel;

    public bool isAutoComplete;

    /// <summary>Completing this node completes its parent node first.</summary>
    public bool isCompleteParent;

    /// <summary>The node's base name; the object's name shows its state.</summary>
    public string nodeName = "";

    public bool isActive;

    public JumpType jumpType = JumpType.NEXT;

    /// <summary>The sibling index a JUMP starts; 0 is the parent's first child.</summary>
    public int JumpTo;

    protected override void OnStart() => MissionInit();

    public virtual void MissionInit() => name = nodeName;

    public virtual void MissionStart()
    {
        isActive = true;
        name = nodeName + "--Running...";
        if (isParent)
        {
            if (isParallel)
            {
                foreach (var child in transform.Children.ToArray())
                    child.sceneObject.Get<MissionNode>()?.MissionStart();
            }
            else if (transform.childCount > 0)
                transform.GetChild(0).sceneObject.Get<MissionNode>()?.MissionStart();
        }
        if (isAutoComplete)
            MissionComplete();
    }

    public virtual void MissionComplete()
    {
        name = nodeName + "--Done";
        isActive = false;
        if (isCompleteParent && transform.parent?.sceneObject.Get<MissionNode>() is { } parentNode)
            parentNode.MissionComplete();
        MissionJump();
    }

    public void MissionJump()
    {
        if (transform.parent is not { } parent)
            return;
        var index = transform.GetSiblingIndex();
        var count = parent.childCount;
        var next = jumpType switch
        {
            JumpType.NEXT when index + 1 < count => index + 1,
            JumpType.BACK when index > 0 => index - 1,
            JumpType.JUMP when JumpTo >= 0 && JumpTo < count => JumpTo,
            _ => -1,
        };
        if (next >= 0)
            parent.GetChild(next).sceneObject.Get<MissionNode>()?.MissionStart();
    }

    public override void GetExData()
    {
        base.GetExData();
        nodeName = name;
        RegisterValue(jumpType, nameof(jumpType));
        RegisterValue(JumpTo, nameof(JumpTo));
        RegisterValue(isParent, nameof(isParent));
        RegisterValue(isParallel, nameof(isParallel));
        RegisterValue(isAutoComplete, nameof(isAutoComplete));
        RegisterValue(isCompleteParent, nameof(isCompleteParent));
        RegisterValue(nodeName, nameof(nodeName));
    }

    public override void SetExData(List<EasyPrefabsStringData> list)
    {
        base.SetExData(list);
        foreach (var record in list)
            if (record.Name == nameof(jumpType))
                jumpType = record.value switch
                {
                    "BACK" => JumpType.BACK,
                    "JUMP" => JumpType.JUMP,
                    "NEXT" => JumpType.NEXT,
                    _ => jumpType,
                };
    }
}
