using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaroth.Analyzers;

/// <summary>
/// Refuses an asynchronous method, local function or lambda that returns nothing: nobody can await it, and an exception in it
/// ends the process instead of reaching a caller. Return a Task, and hand it to Forget where nobody waits.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AsyncVoidAnalyzer() : OneRuleAnalyzer(Rule)
{
    public static readonly DiagnosticDescriptor Rule = new(
        "TS0001", "No async void", "'{0}' is async void: return a Task, and Forget it where nobody waits",
        "Reliability", DiagnosticSeverity.Error, isEnabledByDefault: true);

    protected override void Register(AnalysisContext context)
    {
        context.RegisterSymbolAction(CheckMethod, SymbolKind.Method);
        context.RegisterOperationAction(CheckFunction, OperationKind.LocalFunction, OperationKind.AnonymousFunction);
    }

    static void CheckMethod(SymbolAnalysisContext context)
    {
        if (context.Symbol is IMethodSymbol { IsAsync: true, ReturnsVoid: true } method)
            context.ReportDiagnostic(Diagnostic.Create(Rule, method.Locations[0], method.Name));
    }

    static void CheckFunction(OperationAnalysisContext context)
    {
        var function = context.Operation switch
        {
            ILocalFunctionOperation local => local.Symbol,
            IAnonymousFunctionOperation lambda => lambda.Symbol,
            _ => null,
        };
        if (function is { IsAsync: true, ReturnsVoid: true })
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), function.Name.Length > 0 ? function.Name : "lambda"));
    }
}
