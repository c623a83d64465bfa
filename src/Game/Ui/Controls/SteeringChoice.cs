namespace Kerbside.Game;

/// <summary>
/// The settings' choice of steering, the control-type choice under the name the settings use: each option's chosen
/// look is its check mark.
/// </summary>
public sealed class SteeringChoice : CtrlChoose
{
    /// <summary>The chosen look of each option, by its number.</summary>
    public List<SceneObject?> chosenLooks = [];

    public static int Current => Stored;

    protected override void OnEnable()
    {
        yess = [.. chosenLooks];
        base.OnEnable();
    }
}
