namespace Kerbside.Game.Tests.Menus;

public sealed class GarageTests
{
    [Fact]
    public void Probe()
    {
        using var game = GameHost.Start(GameContent.Register);
        Scenes.Load("Garage");
        game.Run(2.5);
        var garage = Garage.garage!;
        garage.OnRight();
        game.Step();
        var show = garage.carShows[1];
        Assert.Fail($"active {show.ActiveInHierarchy} pos {show.transform.Position} kids {show.transform.childCount} coin {garage.unlockPanel!.coin} text {garage.unlockPanel.coinPriceText?.name} {garage.unlockPanel.coinPriceText?.text} money {garage.GetNowCar().money} key {garage.GetNowCar().Key}");
    }
}
