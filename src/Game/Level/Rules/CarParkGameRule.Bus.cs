namespace Kerbside.Game;

public sealed partial class CarParkGameRule
{
    /// <summary>The level's follow camera; the bus shakes it on a hard hit.</summary>
    public SmoothFollow? followCamera;
}
