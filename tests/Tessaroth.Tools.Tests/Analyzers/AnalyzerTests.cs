/*
 * Runs each analyzer on small pieces of source and checks whether it reports its rule. A case
 * names a rule, and the code is placed into that rule's sample, compiled in memory and analyzed.
 * The cases marked false matter as much as the others, since they keep a rule from growing too
 * broad. A new rule needs an entry in the table and cases of both kinds.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Tessaroth.Analyzers;

namespace Tessaroth.Tools.Tests.Analyzers;

/// <summary>The project's own analyzers refuse what they are for, and nothing beside it.</summary>
public sealed class AnalyzerTests
{
    // Each rule's sample, around the code of a case: {0} stands for it.
    static readonly Dictionary<string, (DiagnosticAnalyzer Analyzer, string Sample)> rules = new()
    {
        ["unordered walk"] = (new UnorderedEnumerationAnalyzer(), """
            using System.Collections.Generic;
            using System.Linq;

            sealed class Derived : Dictionary<int, int>;

            static class Sample
            {
                static void Walk(Dictionary<int, int> dictionary, HashSet<int> set, List<int> list,
                    IReadOnlyDictionary<int, int> view, IReadOnlySet<int> readOnlySet, Derived derived)
                {
                    {0}
                }
            }
            """),
        ["async void"] = (new AsyncVoidAnalyzer(), """
            using System;
            using System.Threading.Tasks;

            static class Sample
            {
                {0}
            }
            """),
    };

    /// <summary>A walk through a hashed collection, and an async void, are refused; what is ordered or awaited is not.</summary>
    [Theory]
    [InlineData("unordered walk", "foreach (var pair in dictionary) { }", true)]
    [InlineData("unordered walk", "foreach (var key in dictionary.Keys) { }", true)]
    [InlineData("unordered walk", "_ = set.Select(item => item + 1).ToList();", true)]
    [InlineData("unordered walk", "int[] copy = [.. set];", true)]
    [InlineData("unordered walk", "_ = set.Sum();", true)]
    [InlineData("unordered walk", "foreach (var pair in view) { }", true)]
    [InlineData("unordered walk", "_ = readOnlySet.First();", true)]
    [InlineData("unordered walk", "foreach (var pair in derived) { }", true)]
    [InlineData("unordered walk", "_ = view.ContainsKey(1) && derived.Count == 0;", false)]
    [InlineData("unordered walk", "foreach (var item in list) { }", false)]
    [InlineData("unordered walk", "_ = dictionary.ContainsKey(1) && set.Contains(2) && dictionary.Count == set.Count;", false)]
    [InlineData("unordered walk", "foreach (var key in dictionary.Keys.Order()) { }", false)]
    [InlineData("unordered walk", "foreach (var item in new SortedSet<int>(set)) { }", false)]
    [InlineData("async void", "static async void Run() => await Task.Yield();", true)]
    [InlineData("async void", "static void Run() { async void Local() => await Task.Yield(); Local(); }", true)]
    [InlineData("async void", "static void Run() { Action run = async () => await Task.Yield(); run(); }", true)]
    [InlineData("async void", "static async Task Run() => await Task.Yield();", false)]
    [InlineData("async void", "static void Run() { Func<Task> run = async () => await Task.Yield(); run(); }", false)]
    public void A_rule_refuses_what_it_is_for_and_nothing_beside_it(string rule, string code, bool refused)
    {
        // The samples differ in where the code lands: for "unordered walk" it is a statement
        // inside Walk and can use its parameters, while for "async void" it is a member of the
        // class.
        var (analyzer, sample) = rules[rule];
        // Plain replacement is used because the samples are full of braces, which string.Format
        // would take for placeholders.
        Assert.Equal(refused, Refuses(analyzer, sample.Replace("{0}", code, StringComparison.Ordinal)));
    }

    /// <summary>Whether the analyzer reports its rule on the source, which must compile.</summary>
    static bool Refuses(DiagnosticAnalyzer analyzer, string source)
    {
        // The runtime lists the assemblies it was started with in this one string, joined by the
        // path separator. Referencing them all lets the samples use the standard library.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        // A library needs no Main, which the samples lack. Setting the rules to Error also turns
        // on a rule that is off by default.
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithSpecificDiagnosticOptions(analyzer.SupportedDiagnostics.Select(rule => KeyValuePair.Create(rule.Id, ReportDiagnostic.Error)));
        var compilation = CSharpCompilation.Create("Sample", [CSharpSyntaxTree.ParseText(source)], references, options);
        // Code that doesn't compile could go unreported for the wrong reason and let a false case
        // pass, so compiler errors fail the test first. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = compilation.WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        // Only the analyzer's own rule counts as a refusal, not the diagnostic that Roslyn reports
        // when an analyzer throws. Single requires the analyzer to have exactly one rule.
        return found.Any(diagnostic => diagnostic.Id == analyzer.SupportedDiagnostics.Single().Id);
    }
}
