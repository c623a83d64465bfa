using System.Globalization;

namespace Corvane;

/// <summary>When a promoted game carries an offer-wall reward, and how much it is.</summary>
public static class PromotOfferRules
{
    /// <summary>A description, and a reward that reads as a whole number other than 0.</summary>
    public static bool HasOffer(PromotResponseGameInfo game) =>
        !string.IsNullOrEmpty(game.gtoken_desc) && Reward(game) != 0;

    /// <summary>The reward in coins; anything that is not a whole number reads as 0.</summary>
    public static int Reward(PromotResponseGameInfo game) =>
        int.TryParse(game.gtoken?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
