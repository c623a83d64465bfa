namespace Kerbside.Game;

/// <summary>An append-only log in one text inside a scroll view: messages are cut to the text's width, coloured and added.</summary>
public sealed class ScrollableText : Component
{
    public List<string> messages = [];
    public List<string> nowMessage = [];

    /// <summary>The text's least height, in lines.</summary>
    public int pageCount = 10;
    public Text? textCompoment;

    /// <summary>Characters per line, measured every frame.</summary>
    public int widthCharLimit;

    /// <summary>Character width (x) and line height (y) as multiples of the font size.</summary>
    public Vector2 fontSizeScale = Vector2.One;
    public Vector2 rectSize;
    public Scrollbar? scrollbar;
    public string colorFormat = "<color={0}>{1}</color>";

    protected override void OnStart() => ClearMessage();

    protected override void OnFrame() => Measure();

    public void Append(string? message) => Append(message, Color.White);

    public void Append(string? messageStr, Color targetColor)
    {
        if (widthCharLimit <= 0)
            Measure();
        nowMessage = Split(messageStr);
        var colour = GetColorHexString(targetColor);
        for (var i = 0; i < nowMessage.Count; i++)
            nowMessage[i] = string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                colorFormat,
                colour,
                nowMessage[i]
            );
        messages.AddRange(nowMessage);
        SetHeight(GetTargetHeight(Math.Max(pageCount, messages.Count)));
        if (textCompoment.Exists())
            textCompoment.text += GetAddShowMessage();
    }

    public void ClearMessage()
    {
        if (scrollbar.Exists())
            scrollbar.value = 1;
        messages.Clear();
        nowMessage.Clear();
        if (textCompoment.Exists())
            textCompoment.text = "";
        SetHeight(GetTargetHeight(pageCount));
    }

    public float GetTargetHeight(int count) => fontSizeScale.Y * (textCompoment?.fontSize ?? 0) * count;

    public string GetAddShowMessage() => "\n" + string.Join("\n", nowMessage);

    /// <summary>"#" and two hexadecimal digits each for red, green, blue and alpha.</summary>
    public static string GetColorHexString(Color targetColor) =>
        "#"
        + TenToHex(Byte(targetColor.r))
        + TenToHex(Byte(targetColor.g))
        + TenToHex(Byte(targetColor.b))
        + TenToHex(Byte(targetColor.a));

    public static string TenToHex(int target)
    {
        const string digits = "0123456789ABCDEF";
        target = Math.Clamp(target, 0, 255);
        return new string([digits[target / 16], digits[target % 16]]);
    }

    /// <summary>Lines that fit the width; continuation lines are indented by four blanks. A text too narrow for one character is not cut.</summary>
    List<string> Split(string? message)
    {
        var lines = new List<string>();
        if (string.IsNullOrEmpty(message))
            return lines;
        foreach (var raw in message.Split('\n'))
        {
            var piece = raw.TrimEnd();
            var first = true;
            while (widthCharLimit > 0 && piece.Length > widthCharLimit)
            {
                lines.Add((first ? "" : "    ") + piece[..widthCharLimit]);
                piece = piece[widthCharLimit..];
                first = false;
            }
            if (piece.Length > 0)
                lines.Add((first ? "" : "    ") + piece);
        }
        return lines;
    }

    void Measure()
    {
        if (!textCompoment.Exists())
            return;
        rectSize = textCompoment!.uiRect.Size;
        var width = fontSizeScale.X * textCompoment.fontSize;
        widthCharLimit = width > 0 ? (int)(rectSize.X / width) : 0;
    }

    void SetHeight(float height)
    {
        if (textCompoment.Exists())
            textCompoment.uiRect.SetSizeWithCurrentAnchors(1, height);
    }

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
