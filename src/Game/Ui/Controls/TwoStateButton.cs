namespace Kerbside.Game;

/// <summary>A button whose picture is chosen from a list: 0 the normal look, 1 the selected look, more for ChangeTo.</summary>
public sealed class TwoStateButton : Component
{
    /// <summary>A name other code reads and writes, such as a camera preset.</summary>
    public string buttonName = "";
    public Sprite[] icons = [];

    public void ChangeToNormal()
    {
        if (Get<Image>() is { } image && icons.Length > 0)
            image.sprite = icons[0];
    }

    public void ChangeToSelect() => ChangeTo(1);

    public void ChangeTo(int id)
    {
        if (Get<Image>() is not { } image || id < 0 || id >= icons.Length)
            return;
        image.sprite = icons[id];
        image.SetNativeSize();
    }
}
