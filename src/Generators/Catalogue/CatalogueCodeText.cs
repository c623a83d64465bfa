/*
 * Builds source text line by line, with Open and Close moving the indent by four spaces.
 */
using System.Text;

namespace Kerbside.Generators.Catalogue;

/// <summary>Indented source text.</summary>
sealed class CodeText
{
    readonly StringBuilder text = new();
    int depth;

    public void Line(string line = "")
    {
        if (line.Length > 0)
            text.Append(' ', depth * 4).Append(line);
        text.Append('\n');
    }

    public void Open()
    {
        Line("{");
        depth++;
    }

    public void Close()
    {
        // Lowered before the brace is written, so that it lines up with its opening one.
        depth--;
        Line("}");
    }

    public override string ToString() => text.ToString();
}
