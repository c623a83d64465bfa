/*
 * Turns the schema file into source during compilation, as an incremental generator. Initialize
 * merely describes the pipeline from additional files to text to output; Emit does the work for
 * each matching file by reading, checking and then writing. Problems become compiler errors placed
 * in the schema file, and with even one of them no source is added.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Kerbside.Generators.GameData;

/// <summary>Makes the game-data records, their one-property interfaces and the item-key table from GameData.schema.</summary>
[Generator]
public sealed class GameDataGenerator : IIncrementalGenerator
{
    // One rule of our own, not shipped to anyone: no release tracking.
#pragma warning disable RS2008
    static readonly DiagnosticDescriptor badSchema = new(
        "KBD001",
        "Game-data schema problem",
        "{0}",
        "GameData",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );
#pragma warning restore RS2008

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The bare file name is compared, case included, so the folder of the file does not
        // matter.
        var files = context.AdditionalTextsProvider.Where(static file =>
            System.IO.Path.GetFileName(file.Path) == "GameData.schema"
        );
        // Reduced to two strings, which compare by value, so an unchanged file does not cause
        // another Emit. Text that cannot be had is read as "".
        var texts = files.Select(static (file, token) => (file.Path, Text: file.GetText(token)?.ToString() ?? ""));
        context.RegisterSourceOutput(texts, static (output, file) => Emit(output, file.Path, file.Text));
    }

    static void Emit(SourceProductionContext output, string path, string text)
    {
        var problems = new List<SchemaProblem>();
        var schemas = SchemaReader.Read(text, problems);
        SchemaReader.Check(schemas, problems);
        foreach (var problem in problems)
        {
            // Problem lines count from 1 and LinePosition from 0.
            var position = new LinePosition(problem.Line - 1, 0);
            var location = Location.Create(path, new TextSpan(0, 0), new LinePositionSpan(position, position));
            output.ReportDiagnostic(Diagnostic.Create(badSchema, location, problem.Message));
        }
        if (problems.Count > 0)
            return;
        // Check has reported unknown targets by now, so the target of each ref or list field is a
        // key here.
        var byName = schemas.ToDictionary(s => s.Name);
        foreach (var schema in schemas)
            output.AddSource(schema.RecordType + ".g.cs", Writer.Record(schema, byName));
        output.AddSource("GameDataInterfaces.g.cs", Writer.Interfaces(schemas, byName));
        output.AddSource("ItemKeys.g.cs", Writer.ItemKeys(schemas));
        output.AddSource("GameDataSchemas.g.cs", Writer.SchemaTable(schemas));
    }
}
