using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaroth.Analyzers;

/// <summary>
/// Refuses walking through a hashed collection, whose order is not promised and may differ between runtimes: a foreach over it,
/// a spread of it, or handing it on as a sequence (to LINQ, say). Looking up, adding and counting stay allowed, and so does
/// making a sorted copy. Off unless a project turns it on, as the rules do, where the order of a walk can change a battle's
/// result.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class UnorderedEnumerationAnalyzer() : OneRuleAnalyzer(Rule)
{
    public static readonly DiagnosticDescriptor Rule = new(
        "TS0002", "No walk through a hashed collection",
        "The order of a hashed collection ({0}) is not promised: walk a sorted copy (Order(), a SortedSet or SortedDictionary), or keep the items in a list",
        "Determinism", DiagnosticSeverity.Error, isEnabledByDefault: false);

    static readonly string[] HashedTypes =
    [
        "System.Collections.Generic.Dictionary`2",
        "System.Collections.Generic.Dictionary`2+KeyCollection",
        "System.Collections.Generic.Dictionary`2+ValueCollection",
        "System.Collections.Generic.HashSet`1",
        "System.Collections.Concurrent.ConcurrentDictionary`2",
        "System.Collections.Immutable.ImmutableDictionary`2",
        "System.Collections.Immutable.ImmutableHashSet`1",
        "System.Collections.Frozen.FrozenDictionary`2",
        "System.Collections.Frozen.FrozenSet`1",
    ];

    // A dictionary or set seen through its interface may be a hashed one, and so may a class of our own derived from one.
    static readonly string[] HashedViews =
    [
        "System.Collections.Generic.IDictionary`2",
        "System.Collections.Generic.IReadOnlyDictionary`2",
        "System.Collections.Generic.ISet`1",
        "System.Collections.Generic.IReadOnlySet`1",
    ];

    static readonly string[] SortedTypes =
    [
        "System.Collections.Generic.SortedSet`1",
        "System.Collections.Generic.SortedDictionary`2",
        "System.Collections.Generic.SortedList`2",
    ];

    protected override void Register(AnalysisContext context)
    {
        context.RegisterCompilationStartAction(start =>
        {
            var hashed = TypesNamed(start.Compilation, HashedTypes);
            var views = TypesNamed(start.Compilation, HashedViews);
            var sorted = TypesNamed(start.Compilation, SortedTypes);
            var linq = start.Compilation.GetTypeByMetadataName("System.Linq.Enumerable");
            var enumerable = start.Compilation.GetSpecialType(SpecialType.System_Collections_IEnumerable);
            var enumerableOfT = start.Compilation.GetSpecialType(SpecialType.System_Collections_Generic_IEnumerable_T);
            start.RegisterOperationAction(context =>
            {
                var walked = context.Operation switch
                {
                    IForEachLoopOperation loop => Unconverted(loop.Collection),
                    ISpreadOperation spread => Unconverted(spread.Operand),
                    IConversionOperation { IsImplicit: true } conversion when IsSequence(conversion.Type) && !IsSorted(conversion.Parent) =>
                        conversion.Operand,
                    _ => null,
                };
                if (walked?.Type is INamedTypeSymbol type && IsHashed(type))
                    context.ReportDiagnostic(Diagnostic.Create(Rule, walked.Syntax.GetLocation(), type.OriginalDefinition.Name));
            }, OperationKind.Loop, OperationKind.Spread, OperationKind.Conversion);

            // A sorted copy comes out in one order whatever order it was built in: Order() and OrderDescending() sort by the
            // items themselves, and the sorted collections by their keys. OrderBy is not one, as items whose keys tie keep
            // the order in which they came.
            bool IsSorted(IOperation? use) => use is IArgumentOperation { Parent: var call } && call switch
            {
                IInvocationOperation { TargetMethod: var method } =>
                    method.Name is "Order" or "OrderDescending" && SymbolEqualityComparer.Default.Equals(method.ContainingType, linq),
                IObjectCreationOperation { Constructor: { } constructor } => sorted.Contains(constructor.ContainingType.OriginalDefinition),
                _ => false,
            };

            bool IsHashed(INamedTypeSymbol type)
            {
                if (views.Contains(type.OriginalDefinition))
                    return true;
                for (var kind = type; kind != null; kind = kind.BaseType)
                {
                    if (hashed.Contains(kind.OriginalDefinition))
                        return true;
                }

                return false;
            }

            bool IsSequence(ITypeSymbol? type) =>
                type is INamedTypeSymbol named
                && (SymbolEqualityComparer.Default.Equals(named, enumerable)
                    || SymbolEqualityComparer.Default.Equals(named.OriginalDefinition, enumerableOfT));
        });
    }

    static IOperation Unconverted(IOperation operation) =>
        operation is IConversionOperation { IsImplicit: true } conversion ? Unconverted(conversion.Operand) : operation;

    /// <summary>The types of these metadata names that the compilation knows.</summary>
    static ImmutableHashSet<INamedTypeSymbol> TypesNamed(Compilation compilation, string[] names) =>
        names.Select(compilation.GetTypeByMetadataName).OfType<INamedTypeSymbol>().ToImmutableHashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
}
