/*
 * Separates the point that steers the map from the rest.
 */
namespace Kerbside.Game;

public enum MiniPointType
{
    Player = 0,
    Other = 1,
}
