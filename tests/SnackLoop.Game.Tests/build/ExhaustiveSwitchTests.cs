/*
 * Compiles a small enum switch in memory under the warning settings of the repository's own
 * Directory.Build.props and looks at the resulting errors. BuildRules finds and reads that file,
 * Compile turns its settings into compiler options, and the test compares the error ids. Loosening
 * the settings there therefore makes this test fail, even if no switch in the game has changed.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tumble.Tests.Build;

/// <summary>
/// A switch over one of the game's enums must name every value: compiled with the repository's build rules, a
/// switch that forgets one fails, and one that names them all compiles without a fallback.
/// </summary>
public sealed class ExhaustiveSwitchTests
{
    // The probe's enum stands for any of ours: the rule is the build's, not one enum's.
    [Theory]
    [InlineData("Kind.toys => 0, Kind.depth => 1,", "CS8509")]
    [InlineData("Kind.toys => 0, Kind.depth => 1, Kind.offline => 2,", null)]
    public void A_switch_over_a_game_enum_fails_the_build_until_it_names_every_value(string arms, string? error)
    {
        var source = $$"""
            public enum Kind { toys, depth, offline }
            public static class Probe
            {
                public static int Slot(Kind kind) => kind switch { {{arms}} };
            }
            """;

        // Warnings raised to errors carry the severity Error here, so the filter sees them while
        // silenced ones stay out.
        var errors = Compile(source).Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.Id).ToList();

        Assert.Equal(error is null ? [] : [error], errors);
    }

    private static IEnumerable<Diagnostic> Compile(string source)
    {
        var rules = BuildRules.Read();
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary,
            generalDiagnosticOption: rules.WarningsAreErrors ? ReportDiagnostic.Error : ReportDiagnostic.Default,
            specificDiagnosticOptions: rules.Silenced.ToDictionary(id => id, _ => ReportDiagnostic.Suppress),
            nullableContextOptions: NullableContextOptions.Enable);
        // References the assemblies loaded in the test process, which include the core library the
        // probe needs. Those without a file on disk are left out, since a reference is made from a
        // path.
        var references = AppDomain.CurrentDomain.GetAssemblies()
            .Where(a => !a.IsDynamic && a.Location.Length > 0)
            .Select(a => MetadataReference.CreateFromFile(a.Location));
        var compilation = CSharpCompilation.Create("Probe", [CSharpSyntaxTree.ParseText(source)], references, options);
        return compilation.GetDiagnostics();
    }

    /// <summary>What the repository's Directory.Build.props says about warnings.</summary>
    private sealed record BuildRules(bool WarningsAreErrors, IReadOnlyList<string> Silenced)
    {
        /// <summary>
        /// Reads the file as plain XML, matching elements by local name wherever they stand,
        /// without evaluating it as a build would.
        /// </summary>
        public static BuildRules Read()
        {
            var props = XDocument.Load(Path.Combine(RepositoryRoot(), "Directory.Build.props"));
            var values = props.Descendants();
            var errors = values.Any(e => e.Name.LocalName == "TreatWarningsAsErrors" && e.Value.Trim() == "true");
            // Splits the list into single ids and drops property references: "$(NoWarn);CS8524"
            // leaves CS8524. Ids must be distinct, as Compile uses them as dictionary keys.
            var silenced = values.Where(e => e.Name.LocalName == "NoWarn")
                .SelectMany(e => e.Value.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                .Where(id => !id.StartsWith('$'))
                .ToList();
            return new BuildRules(errors, silenced);
        }

        /// <summary>
        /// Climbs from the test's output folder to the nearest folder holding the file, and throws
        /// if it reaches the drive's root without finding one.
        /// </summary>
        private static string RepositoryRoot()
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
                {
                    return folder.FullName;
                }
            }

            throw new DirectoryNotFoundException("No Directory.Build.props above " + AppContext.BaseDirectory);
        }
    }
}
