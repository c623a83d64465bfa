namespace Kerbside.Game;

/// <summary>The passenger counter: delivered of boarded, as "2/5".</summary>
public sealed class NodeCalculate : Component
{
    static NodeCalculate? instance;

    /// <summary>Passengers boarded.</summary>
    public int sum;

    /// <summary>Passengers delivered.</summary>
    public int currnum;

    public Text? showtext;

    /// <summary>What the counter stands on: shown once a passenger has boarded, as "0/0" would tell nothing.</summary>
    public SceneObject? panel;

    /// <summary>The one counter of the scene, found on first use.</summary>
    public static NodeCalculate? GetInstance =>
        instance.Exists() ? instance : instance = World.FindFirst<NodeCalculate>();

    protected override void OnStart() => UpdateShowNode();

    public void SumNode()
    {
        sum++;
        UpdateShowNode();
    }

    public void NodeChange()
    {
        currnum++;
        UpdateShowNode();
    }

    public void UpdateShowNode()
    {
        if (showtext is not null)
            showtext.text = $"{currnum}/{sum}";
        panel?.SetActive(sum > 0);
    }
}
