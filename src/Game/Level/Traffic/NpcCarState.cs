/*
 * Three states for a traffic car; an unset field reads run.
 */
namespace Kerbside.Game;

public enum NpcCarState
{
    run = 0,
    hit = 1,
    pause = 2,
}
