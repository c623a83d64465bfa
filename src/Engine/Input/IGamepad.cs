namespace Kerbside.Engine;

/// <summary>A game controller as the host sees it.</summary>
public interface IGamepad
{
    bool IsConnected { get; }

    /// <summary>The left stick, each part from −1 to 1; +x right, +y up.</summary>
    Vector2 LeftStick { get; }
}
