namespace Kerbside.Game;

/// <summary>A part that swivels a little with the steering input, 10 degrees at full lock.</summary>
public sealed class TLJHear : Component
{
    public float nowangel;

    protected override void OnFrame()
    {
        nowangel = Safe.MoveTowards(nowangel, VirtualInput.GetAxis("Horizontal") * 10, 50 * Time.Delta);
        transform.LocalEulerAngles = new Vector3(-90, nowangel, 0);
    }
}
