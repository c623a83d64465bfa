namespace Kerbside.Engine;

/// <summary>The interface typeface's weights. Heavy is the bold face drawn thicker, for titles.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    Heavy,
}
