namespace Kerbside.Game.Tests.Level;

public sealed class ZoneMarkTests
{
    /// <summary>A zone as level files lay it: its middle on the road, 4 m tall, stretched along a street or quay.</summary>
    [Theory]
    [InlineData("NoHitZone")]
    [InlineData("DeadZone")]
    [InlineData("OptionalZone")]
    [InlineData("EndLine")]
    public void A_zone_laid_on_the_road_shows_its_mark_on_the_road(string kind)
    {
        using var host = GameHost.Start(GameContent.RegisterResources, "zone-marks");
        var zone = SceneObject.Instantiate(Resources.Load<SceneObject>(LevelFile.PropFolder + kind)!);
        zone.transform.Position = new Vector3(-275, 0, 800);
        zone.transform.LocalScale = new Vector3(110, 4, 12);
        host.Step();
        var mark = zone.transform.Find("Mark")!;
        Assert.InRange(mark.Position.Y, 0.01f, 0.1f);
        Assert.True(mark.sceneObject.Get<MeshRenderer>()!.enabled);
    }
}
