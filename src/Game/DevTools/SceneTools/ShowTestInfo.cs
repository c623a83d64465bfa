using System.Globalization;

namespace Kerbside.Game.DevTools;

/// <summary>A frame-rate label, counted over half-second periods of real time.</summary>
public sealed class ShowTestInfo : Component
{
    public const float fpsMeasurePeriod = 0.5f;
    public const string display = "{0} FPS";

    public Text? info;

    public int m_FpsAccumulator;

    public float m_FpsNextPeriod;

    public int m_CurrentFps;

    protected override void OnStart() => m_FpsNextPeriod = (float)Time.RealElapsed + fpsMeasurePeriod;

    protected override void OnFrame()
    {
        m_FpsAccumulator++;
        if (Time.RealElapsed <= m_FpsNextPeriod)
            return;
        m_CurrentFps = (int)(m_FpsAccumulator / fpsMeasurePeriod);
        m_FpsAccumulator = 0;
        // From the period's end, not from now, so that after a stall several frames in a row close a period.
        m_FpsNextPeriod += fpsMeasurePeriod;
        if (info is not null)
            info.text = string.Format(CultureInfo.InvariantCulture, display, m_CurrentFps);
    }
}
