namespace Kerbside.Game;

/// <summary>The help scene's controller: its panel slides in, back leads to the cover and play to the garage.</summary>
public sealed class HelpCtrl : Component
{
    protected override void OnEnable() => UITween.ShowTween("Help");

    public void OnBack() => ChangeScene.StartChange("Cover", 2);

    public void OnPlay() => Loading.LoadScene("Garage", "Loading");
}
