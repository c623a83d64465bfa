/*
 * Reads the manifest, has CatalogueWriter turn it into source files and adds those to the
 * compilation. Generate works in stages, and a stage that finds problems ends the run before any
 * source is added, so there is either a whole catalogue or none. Problems go through Report, which
 * points the KBC001 error at a line of the manifest.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Kerbside.Generators.Catalogue;

/// <summary>
/// Makes the typed catalogue of packaged resources, build scenes, layers, sorting layers, tags and input axes from
/// the one manifest file, resources.manifest, given to the build as an additional file.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class CatalogueGenerator : IIncrementalGenerator
{
    const string ManifestName = "resources.manifest";

    // The rule belongs to this build alone; it is never shipped to others.
#pragma warning disable RS2008
    static readonly DiagnosticDescriptor badManifest = new(
        "KBC001",
        "The resource catalogue's manifest cannot be read",
        "{0}",
        "Catalogue",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );
#pragma warning restore RS2008

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var manifests = context
            .AdditionalTextsProvider.Where(f =>
                string.Equals(Path.GetFileName(f.Path), ManifestName, StringComparison.OrdinalIgnoreCase)
            )
            .Select((f, token) => (path: f.Path, text: f.GetText(token)?.ToString() ?? ""))
            .Collect();
        // Combining with the whole compilation makes Generate run again after code changes too,
        // which it needs because the writer asks which types exist.
        var input = manifests.Combine(context.CompilationProvider);
        context.RegisterSourceOutput(input, (output, pair) => Generate(output, pair.Left, pair.Right));
    }

    static void Generate(
        SourceProductionContext output,
        ImmutableArray<(string path, string text)> manifests,
        Compilation compilation
    )
    {
        // A project without a manifest gets no catalogue and no error.
        if (manifests.Length == 0)
            return;
        var (path, text) = manifests[0];
        if (manifests.Length > 1)
        {
            Report(output, path, text, 1, $"There is more than one {ManifestName}; the catalogue is made from one");
            return;
        }
        var manifest = CatalogueManifest.Read(text);
        foreach (var problem in manifest.Problems)
            Report(output, path, text, problem.Line, problem.Message);
        if (manifest.Problems.Count > 0)
            return;
        var writer = new CatalogueWriter(manifest, name => compilation.GetTypeByMetadataName(name) is not null);
        var files = writer.Write();
        // Read after Write, so that problems found while writing are included; the files are
        // dropped if there are any.
        foreach (var problem in writer.Problems)
            Report(output, path, text, problem.Line, problem.Message);
        if (writer.Problems.Count > 0)
            return;
        foreach (var file in files)
            output.AddSource(file.Key, SourceText.From(file.Value, System.Text.Encoding.UTF8));
    }

    static void Report(SourceProductionContext output, string path, string text, int line, string message)
    {
        var lines = SourceText.From(text).Lines;
        // Line numbers of problems count from 1 and SourceText counts from 0. A number outside the
        // text is clamped: with 10 lines, 12 gives index 9 and 0 gives index 0.
        var index = Math.Max(0, Math.Min(line - 1, lines.Count - 1));
        var span = lines.Count == 0 ? default : lines[index].Span;
        var position = new LinePositionSpan(new LinePosition(index, 0), new LinePosition(index, span.Length));
        output.ReportDiagnostic(Diagnostic.Create(badManifest, Location.Create(path, span, position), message));
    }
}
