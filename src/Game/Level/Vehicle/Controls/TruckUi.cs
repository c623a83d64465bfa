namespace Kerbside.Game;

/// <summary>The on-screen control panel's references; the bus wires and reads them.</summary>
public sealed class TruckUi : Component
{
    // These are the buttons of the panel's looks; their selected looks switch once the two-look button exists.
    public Button? twoFlashButton;
    public Button? leftFlashButton;
    public Button? rightFlashButton;
    public Button? wiperButton;
    public Button? carLightButton;
    public Button? audioButton;
    public Text? audioMusicText;
    public Button? trumpetButton;
    public Button? engineButton;

    /// <summary>The pedal: its multiplier is the gear (1 drive, −1 reverse).</summary>
    public DpadAxis? carRunDir;

    public Transform? speedArrow;
    public Transform? rpmArrow;
    public Transform? waterArrow;
    public Text? speedText;
    public Text? dirText;
}
