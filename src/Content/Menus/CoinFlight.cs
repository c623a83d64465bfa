namespace Kerbside.Content;

/// <summary>The flight of paid coins: a "+amount" label that rises where the coins were won and flies to the coin counter.</summary>
internal static class CoinFlight
{
    /// <summary>Flies a copy of <paramref name="label"/> each time the returned effect plays; the label itself stays as it is.</summary>
    public static FlyingMoney From(Transform label) =>
        label.parent!.sceneObject.Add<FlyingMoney>(f => f.targetText = label);

    /// <summary>An unseen "+amount" label with a coin, made to be copied by the returned effect.</summary>
    public static FlyingMoney Label(Transform parent, string text, Vector2 anchor, Vector2 position)
    {
        var label = Kit.Element(parent, "FlyingCoins", anchor, position, new Vector2(170, 44));
        Kit.Icon(label.transform, "coin", new Vector2(0, 0.5f), new Vector2(22, 0), 34, Palette.Amber);
        Kit.LeftLabel(
            label.transform,
            "Amount",
            text,
            26,
            new Vector2(46, 0),
            new Vector2(124, 40),
            FontWeight.Heavy,
            Palette.Amber
        );
        // Kept on at scale zero rather than switched off, so that it is laid out where the copy must rise from.
        label.transform.LocalScale = Vector3.Zero;
        return From(label.transform);
    }
}
