namespace Kerbside.Game;

/// <summary>The on-screen control panel's references; the bus wires and reads them.</summary>
public sealed class TruckUi : Component
{
    public TwoStateButton? twoFlashButton;
    public TwoStateButton? leftFlashButton;
    public TwoStateButton? rightFlashButton;
    public TwoStateButton? wiperButton;

    /// <summary>Looks 0 off, 1 dipped, 2 full beam.</summary>
    public TwoStateButton? carLightButton;
    public TwoStateButton? audioButton;
    public Text? audioMusicText;
    public Button? trumpetButton;
    public TwoStateButton? engineButton;

    /// <summary>The pedal: its multiplier is the gear (1 drive, −1 reverse).</summary>
    public DpadAxis? carRunDir;

    public Transform? speedArrow;
    public Transform? rpmArrow;
    public Transform? waterArrow;
    public Text? speedText;
    public Text? dirText;
}
