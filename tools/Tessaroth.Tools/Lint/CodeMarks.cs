using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tessaroth.Tools.Lint;

/// <summary>
/// Reads a project's sources with the compiler and gathers what each call hands to a parameter marked [TextKey], [NodeName],
/// [NodePath] or [DataField], and the names that nodes are given. A marked parameter's own callers are followed instead; a
/// parameter that reaches a marked one without the mark is reported, so that the marks stay complete.
/// </summary>
sealed class CodeMarks
{
    public const string TextKey = "TextKey", NodeName = "NodeName", NodePath = "NodePath", DataField = "DataField";
    const string TextTable = "TextTable", KeyNamesNode = "KeyNamesNode";

    /// <summary>The table of a text key whose call names none.</summary>
    public const string BaseTable = "tcBase";

    static readonly string[] Marks = [TextKey, NodeName, NodePath, DataField];

    // What the SDK adds to every project of ours.
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    static readonly Lazy<ImmutableArray<MetadataReference>> Libraries = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ]);

    readonly string root;

    public CodeMarks(string root) => this.root = root;

    public List<Spelling> Spellings { get; } = [];

    /// <summary>Names that nodes are given: the names of node classes, texts set to a node's Name and [NodeName] arguments.</summary>
    public List<Spelling> GivenNames { get; } = [];

    /// <summary>The values of the tutorial's step types whose key names a node.</summary>
    public HashSet<long> NodeKeyedSteps { get; } = [];

    public List<Finding> Findings { get; } = [];

    /// <summary>Reads one project folder, compiled against the built libraries but its own.</summary>
    public void Read(string projectFolder)
    {
        var folder = Path.Combine(root, projectFolder);
        if (!Directory.Exists(folder))
            return;
        var assemblyName = Path.GetFileName(folder);
        var parse = new CSharpParseOptions(LanguageVersion.Preview);
        var trees = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(folder, path)))
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), parse, Path.GetRelativePath(root, path).Replace('\\', '/')))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, parse))
            .ToList();
        var references = Libraries.Value.Where(library =>
            !string.Equals(Path.GetFileNameWithoutExtension(((PortableExecutableReference)library).FilePath), assemblyName, StringComparison.Ordinal));
        var compilation = CSharpCompilation.Create(assemblyName, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        foreach (var tree in trees.SkipLast(1))
            ReadTree(compilation.GetSemanticModel(tree), tree);
    }

    static bool IsBuildOutput(string relative) =>
        relative.StartsWith("obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        || relative.StartsWith("bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    void ReadTree(SemanticModel model, SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            switch (node)
            {
                case InvocationExpressionSyntax or BaseObjectCreationExpressionSyntax or ConstructorInitializerSyntax
                    or PrimaryConstructorBaseTypeSyntax:
                    if (model.GetOperation(node) is { } call)
                        ReadArguments(call);
                    break;
                case AssignmentExpressionSyntax assignment:
                    if (model.GetOperation(assignment) is ISimpleAssignmentOperation
                        {
                            Target: IPropertyReferenceOperation { Property: { Name: "Name" } property },
                        } naming && IsNode(property.ContainingType))
                        Spell(NodeName, naming.Value, GivenNames);
                    break;
                case ClassDeclarationSyntax declaration:
                    if (model.GetDeclaredSymbol(declaration) is { } type && IsNode(type))
                        GivenNames.Add(new Spelling(NodeName, type.Name, null, tree.FilePath, LineOf(declaration.Identifier.GetLocation())));
                    break;
                case EnumMemberDeclarationSyntax member:
                    if (model.GetDeclaredSymbol(member) is { ConstantValue: { } value } field
                        && field.GetAttributes().Any(attribute => IsMark(attribute, KeyNamesNode)))
                        NodeKeyedSteps.Add(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                    break;
            }
        }
    }

    void ReadArguments(IOperation call)
    {
        var arguments = call switch
        {
            IInvocationOperation invocation => invocation.Arguments,
            IObjectCreationOperation creation => creation.Arguments,
            _ => [],
        };
        var table = arguments.FirstOrDefault(argument => argument.Parameter is { } parameter && HasMark(parameter, TextTable))
            ?.Value.ConstantValue is { HasValue: true, Value: string named } ? named : BaseTable;
        foreach (var argument in arguments)
        {
            if (argument.Parameter is not { } parameter || argument.ArgumentKind == ArgumentKind.DefaultValue)
                continue;
            foreach (var mark in Marks.Where(mark => HasMark(parameter, mark)))
                Spell(mark, argument.Value, mark == NodeName ? GivenNames : Spellings, table);
        }
    }

    void Spell(string mark, IOperation value, List<Spelling> into, string table = BaseTable)
    {
        var line = LineOf(value.Syntax.GetLocation());
        var file = value.Syntax.SyntaxTree.FilePath;
        if (value.ConstantValue is { HasValue: true, Value: var constant })
        {
            if (constant is string text)
                into.Add(new Spelling(mark, text, null, file, line, table));
            return;
        }

        switch (value)
        {
            case IInterpolatedStringOperation or IBinaryOperation or IInvocationOperation when Pieces(value) is { } pieces:
                var shown = string.Concat(pieces.Select(piece => piece.Shown));
                var pattern = pieces.All(piece => piece.Fixed) ? null : new Regex(
                    "^" + string.Concat(pieces.Select(piece => piece.Pattern)) + "$", RegexOptions.CultureInvariant);
                into.Add(new Spelling(mark, shown, pattern, file, line, table));
                break;
            case IConversionOperation conversion:
                Spell(mark, conversion.Operand, into, table);
                break;
            case IConditionalOperation conditional:
                Spell(mark, conditional.WhenTrue, into, table);
                if (conditional.WhenFalse != null)
                    Spell(mark, conditional.WhenFalse, into, table);
                break;
            case ICoalesceOperation coalesce:
                Spell(mark, coalesce.Value, into, table);
                Spell(mark, coalesce.WhenNull, into, table);
                break;
            case ISwitchExpressionOperation choice:
                foreach (var arm in choice.Arms)
                    Spell(mark, arm.Value, into, table);
                break;
            case IArrayCreationOperation { Initializer: { } items }:
                foreach (var item in items.ElementValues)
                    Spell(mark, item, into, table);
                break;
            case ICollectionExpressionOperation collection:
                foreach (var item in collection.Elements)
                    Spell(mark, item, into, table);
                break;
            case IParameterReferenceOperation { Parameter: var parameter }
                when !HasMark(parameter, mark) && parameter.ContainingSymbol is IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction } method:
                Findings.Add(new Finding(file, line,
                    $"'{parameter.Name}' of {method.Name} is passed on as a {Describe(mark)}: mark the parameter [{mark}]."));
                break;
        }
    }

    /// <summary>A part of a text put together at run time: a text as it stands, or what a worked-out value can spell.</summary>
    readonly record struct Piece(string Shown, string Pattern, bool Fixed)
    {
        public static Piece Text(string text) => new(text, Regex.Escape(text), true);

        /// <summary>A number is digits, a value of an enumeration one of its names, and anything else some text.</summary>
        public static Piece Hole(IOperation value)
        {
            while (value is IConversionOperation { IsImplicit: true } conversion)
                value = conversion.Operand;
            if (value is IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance })
                value = instance;
            return value.Type switch
            {
                INamedTypeSymbol { TypeKind: TypeKind.Enum } enumeration => new($"{{{enumeration.Name}}}",
                    "(" + string.Join('|', enumeration.GetMembers().OfType<IFieldSymbol>().Select(field => Regex.Escape(field.Name))) + ")", false),
                { SpecialType: >= SpecialType.System_SByte and <= SpecialType.System_UInt64 } => new("{number}", @"-?\d+", false),
                _ => new("{…}", ".+", false),
            };
        }
    }

    /// <summary>The pieces of a text that is put together from parts, or null when the value is not one.</summary>
    static List<Piece>? Pieces(IOperation value) => value switch
    {
        { ConstantValue: { HasValue: true, Value: string text } } => [Piece.Text(text)],
        IConversionOperation { Type.SpecialType: SpecialType.System_String } conversion => Pieces(conversion.Operand),
        IInterpolatedStringOperation interpolated => [.. interpolated.Parts.SelectMany(part => part switch
        {
            IInterpolatedStringTextOperation text => [Piece.Text((string)text.Text.ConstantValue.Value!)],
            IInterpolationOperation { Expression: var hole } => PiecesOrHole(hole),
            _ => [],
        })],
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } sum =>
            [.. PiecesOrHole(sum.LeftOperand), .. PiecesOrHole(sum.RightOperand)],
        IInvocationOperation { TargetMethod.Name: "ToString", Instance: not null } => [Piece.Hole(value)],
        _ => null,
    };

    static List<Piece> PiecesOrHole(IOperation value) =>
        value.ConstantValue is { HasValue: true, Value: { } constant }
            ? [Piece.Text(Convert.ToString(constant, CultureInfo.InvariantCulture) ?? "")]
            : Pieces(value) ?? [Piece.Hole(value)];

    public static string Describe(string mark) => mark switch
    {
        TextKey => "text key",
        NodeName => "node's name",
        NodePath => "node to look for",
        _ => "data field",
    };

    static bool HasMark(IParameterSymbol parameter, string mark) => parameter.GetAttributes().Any(attribute => IsMark(attribute, mark));

    static bool IsMark(AttributeData attribute, string mark) => attribute.AttributeClass?.Name == mark + "Attribute";

    static bool IsNode(INamedTypeSymbol? type)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type is { Name: "Node", ContainingNamespace: { Name: "Engine", ContainingNamespace.Name: "Tessaroth" } })
                return true;
        }

        return false;
    }

    static int LineOf(Location location) => location.GetLineSpan().StartLinePosition.Line + 1;
}
