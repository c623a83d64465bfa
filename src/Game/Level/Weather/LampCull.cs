namespace Kerbside.Game;

/// <summary>A lamp's light shines only while the lamp itself is seen.</summary>
public sealed class LampCull : Component
{
    public Light? light;

    Renderer? lamp;

    protected override void OnStart()
    {
        lamp = Get<Renderer>();
        if (light is not null)
            light.enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (light is not null && lamp is not null && light.enabled != lamp.isVisible)
            light.enabled = lamp.isVisible;
    }
}
