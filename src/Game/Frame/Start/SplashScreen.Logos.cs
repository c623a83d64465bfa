/*
 * Builds the tween sequence that plays the logos one after another and tells the caller when it
 * has ended. ShowLogo has CopyObj copy the template image for each entry of splashAnims, gives
 * each copy its own run of colour fades, and chains these runs into one main sequence, while
 * growth goes into a second sequence beside it. OnStart passes a callback that sets hasFinishLogo,
 * and the Loading routine waits for that flag before it lets the next scene appear.
 */
namespace Kerbside.Game;

// The logo sequence: each logo fades in, stays and fades out; the last one stays.
public sealed partial class SplashScreen
{
    public sealed class SplashImage
    {
        public Sprite? splashSprite;
        public Color initColor = Color.Clear;
        public Color showColor = Color.White;

        /// <summary>Seconds.</summary>
        public float showDuration = 0.5f;
        public float keepDuration = 0.5f;

        /// <summary>No hide step when 0 or less.</summary>
        public float hideDuration = 0.5f;
        public Color hideColor = Color.Clear;

        /// <summary>Grow the logo to 1.1 times its size while it shows.</summary>
        public bool useScale;
    }

    /// <summary>The template image, copied once per logo.</summary>
    public Image? splashImage;

    public void ShowLogo(Action? _callBack)
    {
        hasFinishLogo = false;
        var main = Tweens.Sequence();
        var scale = Tweens.Sequence();
        for (var i = 0; i < splashAnims.Length; i++)
        {
            var logo = splashAnims[i];
            if (logo is null)
                continue;
            // Of three logos only the one at index 2 skips its fade out, even with a positive
            // hideDuration.
            var last = i == splashAnims.Length - 1;
            var hides = !last && logo.hideDuration > 0;
            var own = Tweens.Sequence();
            if (splashImage.Exists())
            {
                // The loop makes all copies before the tweens play, so each one waits in its
                // initColor until its turn.
                var copy = CopyObj(splashImage!.sceneObject, splashImage.transform.parent).Get<Image>()!;
                copy.sprite = logo.splashSprite;
                copy.color = logo.initColor;
                own.Append(
                    Tweens.Value(() => copy.color, c => copy.color = c, logo.showColor, logo.showDuration).Target(copy)
                );
                own.AppendInterval(logo.keepDuration);
                if (hides)
                    own.Append(
                        Tweens
                            .Value(() => copy.color, c => copy.color = c, logo.hideColor, logo.hideDuration)
                            .Target(copy)
                    );
                if (logo.useScale)
                {
                    var span = logo.showDuration + logo.keepDuration + logo.hideDuration;
                    scale.Append(Tweens.Scale(copy.transform, copy.transform.LocalScale * 1.1f, span));
                }
            }
            else
            {
                // Without a template image the same time still passes: with the default durations
                // 1.5 seconds for a logo that hides, 1 second for the last.
                own.AppendInterval(logo.showDuration + logo.keepDuration + (hides ? logo.hideDuration : 0));
            }
            main.Append(own.AsTween);
        }
        // Appended after the loop so that it follows the last logo; with an empty splashAnims it
        // is the sequence's only step.
        main.AppendCall(() => _callBack?.Invoke());
    }

    /// <summary>A copy under the parent, switched on, with the template's local scale and position.</summary>
    public static SceneObject CopyObj(SceneObject _Prefab, Transform? _parent)
    {
        var copy = SceneObject.Instantiate(_Prefab, _parent);
        copy.SetActive(true);
        copy.transform.LocalScale = _Prefab.transform.LocalScale;
        copy.transform.LocalPosition = _Prefab.transform.LocalPosition;
        return copy;
    }
}
