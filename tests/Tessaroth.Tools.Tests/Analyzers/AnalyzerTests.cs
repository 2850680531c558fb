using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Tessaroth.Analyzers;

namespace Tessaroth.Tools.Tests.Analyzers;

/// <summary>The project's own analyzers refuse what they are for, and nothing beside it.</summary>
public sealed class AnalyzerTests
{
    [Theory]
    [InlineData("foreach (var pair in dictionary) { }", true)]
    [InlineData("foreach (var key in dictionary.Keys) { }", true)]
    [InlineData("_ = set.Select(item => item + 1).ToList();", true)]
    [InlineData("int[] copy = [.. set];", true)]
    [InlineData("_ = set.Sum();", true)]
    [InlineData("foreach (var pair in view) { }", true)]
    [InlineData("_ = readOnlySet.First();", true)]
    [InlineData("foreach (var pair in derived) { }", true)]
    [InlineData("_ = view.ContainsKey(1) && derived.Count == 0;", false)]
    [InlineData("foreach (var item in list) { }", false)]
    [InlineData("_ = dictionary.ContainsKey(1) && set.Contains(2) && dictionary.Count == set.Count;", false)]
    [InlineData("foreach (var key in dictionary.Keys.Order()) { }", false)]
    [InlineData("foreach (var item in new SortedSet<int>(set)) { }", false)]
    public void A_walk_through_a_hashed_collection_is_refused(string statement, bool refused)
    {
        Assert.Equal(refused, Refuses(new UnorderedEnumerationAnalyzer(), $$"""
            using System.Collections.Generic;
            using System.Linq;

            sealed class Derived : Dictionary<int, int>;

            static class Sample
            {
                static void Walk(Dictionary<int, int> dictionary, HashSet<int> set, List<int> list,
                    IReadOnlyDictionary<int, int> view, IReadOnlySet<int> readOnlySet, Derived derived)
                {
                    {{statement}}
                }
            }
            """));
    }

    [Theory]
    [InlineData("static async void Run() => await Task.Yield();", true)]
    [InlineData("static void Run() { async void Local() => await Task.Yield(); Local(); }", true)]
    [InlineData("static void Run() { Action run = async () => await Task.Yield(); run(); }", true)]
    [InlineData("static async Task Run() => await Task.Yield();", false)]
    [InlineData("static void Run() { Func<Task> run = async () => await Task.Yield(); run(); }", false)]
    public void An_async_void_is_refused(string member, bool refused)
    {
        Assert.Equal(refused, Refuses(new AsyncVoidAnalyzer(), $$"""
            using System;
            using System.Threading.Tasks;

            static class Sample
            {
                {{member}}
            }
            """));
    }

    /// <summary>Whether the analyzer reports its rule on the source, which must compile.</summary>
    static bool Refuses(DiagnosticAnalyzer analyzer, string source)
    {
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path));
        var options = new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
            .WithSpecificDiagnosticOptions(analyzer.SupportedDiagnostics.Select(rule => KeyValuePair.Create(rule.Id, ReportDiagnostic.Error)));
        var compilation = CSharpCompilation.Create("Sample", [CSharpSyntaxTree.ParseText(source)], references, options);
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var found = compilation.WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        return found.Any(diagnostic => diagnostic.Id == analyzer.SupportedDiagnostics.Single().Id);
    }
}
