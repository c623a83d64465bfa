/*
 * Builds the gift's canvas with its paths, button, dialog and fuel label, and wires them together;
 * the timing and rules live in the components it adds. FlyRewardControl is the hub: it holds the
 * splines, the gift with its follower, and the dialog, and a tap on the gift goes to it. In the
 * dialog, a rewarded ad is reported to OnWatchAdSucceed. The hub's own success event makes
 * FlyRewards pick an action, while a finished flight calls the hub's Close.
 */
namespace Kerbside.Content;

/// <summary>
/// The flying gift of free ride: every two minutes a gift crosses the top of the screen on one of three paths; a
/// tap offers a full tank for a rewarded ad. The whole set stays switched off in career levels.
/// </summary>
internal static class FlyingGift
{
    /// <summary>
    /// Each row is one crossing, its points in the order its spline receives them: the first and
    /// third run left to right, the second right to left. They begin and end at x 620 either side
    /// of the middle, with y between 60 and 185. A row added here becomes another path without
    /// further change.
    /// </summary>
    static readonly Vector3[][] paths =
    [
        [new(-620, 120, 0), new(-260, 170, 0), new(60, 130, 0), new(360, 175, 0), new(620, 140, 0)],
        [new(620, 160, 0), new(300, 110, 0), new(0, 165, 0), new(-320, 120, 0), new(-620, 170, 0)],
        [new(-620, 60, 0), new(-300, 150, 0), new(0, 185, 0), new(300, 150, 0), new(620, 60, 0)],
    ];

    public static void Build()
    {
        var canvas = Kit.Canvas("GiftCanvas", 40);
        // Made first because the control takes it in its initializer; the gift added afterwards
        // would therefore cover it, which is why the dialog is moved to the end later.
        var dialog = Dialog(canvas.transform);
        var control = canvas.Add<FlyRewardControl>(c => c.dialogPanel_FlyReward = dialog);
        for (var i = 0; i < paths.Length; i++)
        {
            var path = Kit.Fill(canvas.transform, "GiftPath" + i).Add<Spline>();
            foreach (var point in paths[i])
                path.AddPoint(point);
            control.pathList.Add(path);
        }
        // Waits at y 2000, well above the highest path point of 185, so that it does not sit in
        // the middle of the screen before a flight.
        var gift = Kit.IconButton(
            canvas.transform,
            "FlyingGift",
            "gift",
            new Vector2(0.5f),
            new Vector2(0, 2000),
            control.OnClickGift,
            Kit.Look.Main,
            64
        );
        gift.sceneObject.Add<ButtonScaleTween_FlyReward>();
        control.flyingGift = gift.sceneObject;
        // The dialog lies over the gift.
        dialog.transform.SetAsLastSibling();
        // The follower sits on the gift it moves, and reaching the end of a path closes the offer
        // through the control, so both must exist by now.
        control._flyFollowSpline = gift.sceneObject.Add<FlyFollowSpline>(f => f.Speed = 150);
        control._flyFollowSpline.overEvents.Bind(control.Close);
        var picker = canvas.Add<FlyRewards>();
        control.watchAdSucceedEvents.Bind(picker.InvokeRandomAction);
        var fuel = Kit.Label(
            canvas.transform,
            "GiftFuel",
            "+100",
            24,
            new Vector2(0, 1),
            new Vector2(110, -96),
            new Vector2(120, 30),
            FontWeight.Heavy,
            color: Palette.Teal
        );
        // The label is both the thing that flies and the text it shows, with the fuel position as
        // its goal.
        var fly = fuel.sceneObject.Add<GetRewardAnim>(a =>
            (a.targetText, a.positionType, a.animTime) = (fuel.transform, FinalPosition.PositionType.Oil, 1.4f)
        );
        // Takes the same picker that the success event triggers, along with the dialog, the label
        // and its flight, so all four must be built before it.
        canvas.Add<FlyRewardsDemo>(d =>
            (d.dialogPanel_FlyReward, d.FlyRewardsAciton, d.oilRewardText, d.oilRewarAnim) = (dialog, picker, fuel, fly)
        );
    }

    /// <summary>The gift's own dialog: the offer with its watch button, or a tip with OK.</summary>
    static DialogPanel_FlyReward Dialog(Transform canvas)
    {
        var root = Kit.Fill(canvas, "GiftDialog");
        root.Add<RaisedPanel>();
        // Swallows taps outside the panel, so they reach neither the gift nor the screen beneath
        // while the dialog is up.
        Kit.Backdrop(root.transform, new Color(0.03f, 0.06f, 0.12f, 0.6f), swallows: true);
        var pop = MenuKit.Pop(root.transform, "DialogPanel", new Vector2(0.5f), Vector2.Zero, new Vector2(420, 250));
        var panel = Kit.Panel(pop.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(420, 250));
        // Added before the buttons, since they bind its OnOK and OnNo as they are made.
        var dialog = root.Add<DialogPanel_FlyReward>();
        dialog.noADImage = Kit.Icon(
            panel.transform,
            "gift",
            new Vector2(0.5f, 1),
            new Vector2(0, -52),
            64,
            Palette.Amber
        );
        // Keeps the gift picture apart from the image, so it is still at hand if the image is
        // given another sprite.
        dialog.nomalSprite = dialog.noADImage.sprite;
        dialog.info = Kit.Label(
            panel.transform,
            "GiftInfo",
            "",
            19,
            new Vector2(0.5f),
            new Vector2(0, 2),
            new Vector2(380, 50),
            FontWeight.Bold
        );
        var bottom = new Vector2(0.5f, 0);
        // OK belongs to the tip and the other two to the offer, so they are not meant to show
        // together: OK spans x -90 to 90, while "No thanks" spans -190 to -10 and the watch button
        // 10 to 190.
        dialog.ok = Kit.Button(
            panel.transform,
            "GiftOK",
            "OK",
            bottom,
            new Vector2(0, 46),
            new Vector2(180, 54),
            dialog.OnOK,
            Kit.Look.Main,
            "check"
        ).sceneObject;
        dialog.no = Kit.Button(
            panel.transform,
            "GiftNo",
            "No thanks",
            bottom,
            new Vector2(-100, 46),
            new Vector2(180, 54),
            dialog.OnNo,
            Kit.Look.Plain,
            "close"
        ).sceneObject;
        // Holds both faces of the watch button in one spot. The dialog switches this holder as a
        // whole, while the ad component deals with the two faces inside it, so neither disturbs
        // the other's choice.
        var yes = Kit.Element(panel.transform, "GiftYes", bottom, new Vector2(100, 46), new Vector2(180, 54));
        var ad = yes.Add<WatchAdWitchTwoStates_FlyReward>();
        var watch = Kit.Button(
            yes.transform,
            "GiftWatch",
            "Watch",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(180, 54),
            ad.OnClickWatchVideo,
            Kit.Look.Success,
            "ad"
        );
        // Calls the same handler as the watch button, so a tap without an ad still goes through
        // the ad component, whose onNoAvailable event leads to the dialog's OnNoAD.
        var none = Kit.Button(
            yes.transform,
            "GiftNoAd",
            "No ad yet",
            new Vector2(0.5f),
            Vector2.Zero,
            new Vector2(180, 54),
            ad.OnClickWatchVideo,
            Kit.Look.Plain,
            "ad"
        );
        (ad.availableObject, ad.noAvailableObject) = (watch.sceneObject, none.sceneObject);
        ad.OnReward.Bind(dialog.OnWatchAdSucceed);
        ad.onNoAvailable.Bind(dialog.OnNoAD);
        dialog.yes = yes;
        // Closing by the corner counts as "No thanks": both run OnNo.
        dialog.closeButton = Kit.IconButton(
            panel.transform,
            "GiftClose",
            "close",
            new Vector2(1, 1),
            new Vector2(-30, -30),
            dialog.OnNo,
            size: 40
        ).sceneObject;
        // Switched off only once everything is wired, so the dialog starts hidden with its
        // references in place.
        root.SetActive(false);
        return dialog;
    }
}
