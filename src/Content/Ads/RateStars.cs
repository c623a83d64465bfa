/*
 * Fills the given parent with a row of five star buttons and two answer buttons, wired to one
 * StarHandler that is added to the parent first so that its methods can be bound.
 */
namespace Kerbside.Content;

/// <summary>The rate panel's row of five stars, with never and maybe-later.</summary>
public static class RateStars
{
    public static void Build(Transform parent)
    {
        var handler = parent.sceneObject.Add<StarHandler>();
        var row = Kit.Element(parent, "Stars", new Vector2(0.5f), new Vector2(0, -5), new Vector2(300, 52));
        for (var i = 0; i < 5; i++)
        {
            // The x positions run -120, -60, 0, 60, 120, centred on the row, while the names count
            // from Star1 to Star5.
            var star = Kit.IconButton(
                row.transform,
                "Star" + (i + 1),
                "star",
                new Vector2(0.5f),
                new Vector2(-120 + 60 * i, 0),
                handler.StarClicked,
                Kit.Look.Main,
                48
            );
            star.sceneObject.Add<StarButton>();
        }
        Kit.Button(
            parent,
            "Never",
            "NEVER",
            new Vector2(0.5f, 0),
            new Vector2(-95, 45),
            new Vector2(170, 46),
            handler.NeverClicked
        );
        Kit.Button(
            parent,
            "Later",
            "LATER",
            new Vector2(0.5f, 0),
            new Vector2(95, 45),
            new Vector2(170, 46),
            handler.MaybeClicked,
            Kit.Look.Main
        );
        // The row is handed over once its stars are in it; the two answer buttons stay outside it.
        handler.StarRoot = row;
    }
}
