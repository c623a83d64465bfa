namespace Kerbside.Game;

/// <summary>Snow levels for scenes that bind them: sky exposure and the snow effects.</summary>
public sealed class WeatherCtrl : Component
{
    public Material? sky;

    public SceneObject? snow1;

    public SceneObject? snow2;

    public void SetNormal() => sky?.SetFloat(SceneChanger.SkyExposure, 1.73f);

    public void SetSmallSnow()
    {
        sky?.SetFloat(SceneChanger.SkyExposure, 1.15f);
        snow1?.SetActive(true);
    }

    public void SetBigSnow()
    {
        sky?.SetFloat(SceneChanger.SkyExposure, 0.83f);
        snow2?.SetActive(true);
    }
}
