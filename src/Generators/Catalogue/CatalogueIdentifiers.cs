using System.Text;
using Microsoft.CodeAnalysis.CSharp;

namespace Kerbside.Generators.Catalogue;

/// <summary>How a resource, scene, layer or axis name becomes a member name.</summary>
static class CatalogueIdentifiers
{
    /// <summary>
    /// A space becomes "_", anything else that is not a letter, digit or "_" is dropped, and a leading digit gets a
    /// "_" in front: "Mother (2)" is Mother_2, "camera-64x64-dark" camera64x64dark, "2dlist" _2dlist.
    /// </summary>
    public static string Of(string name)
    {
        var text = new StringBuilder(name.Length + 1);
        foreach (var c in name)
        {
            if (c == ' ')
                text.Append('_');
            else if (char.IsLetterOrDigit(c) || c == '_')
                text.Append(c);
        }
        if (text.Length > 0 && char.IsDigit(text[0]))
            text.Insert(0, '_');
        return text.ToString();
    }

    /// <summary>The identifier as it can stand in code, a keyword escaped.</summary>
    public static string InCode(string identifier) =>
        SyntaxFacts.GetKeywordKind(identifier) != SyntaxKind.None ? "@" + identifier : identifier;

    /// <summary>A C# string literal of the text.</summary>
    public static string Quote(string text) => SymbolDisplay.FormatLiteral(text, quote: true);
}
