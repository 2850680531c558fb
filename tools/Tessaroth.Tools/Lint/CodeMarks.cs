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
    static readonly string[] AllMarks = [.. Marks, TextTable, .. Marks.Append(TextTable).Select(mark => mark + "Attribute")];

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

    public List<Spelling> Spellings { get; } = [];

    /// <summary>Names that nodes are given: the names of node classes, texts set to a node's Name and [NodeName] arguments.</summary>
    public List<Spelling> GivenNames { get; } = [];

    /// <summary>The values of the tutorial's step types whose key names a node.</summary>
    public HashSet<long> NodeKeyedSteps { get; } = [];

    public List<Finding> Findings { get; } = [];

    /// <summary>Where a spelling of the mark goes: a name given to a node, or something that must exist.</summary>
    List<Spelling> ListOf(string mark) => mark == NodeName ? GivenNames : Spellings;

    /// <summary>Spellings with a part that is a method's parameter, which the calls of the method fill in.</summary>
    List<Spelling> Templates { get; } = [];

    /// <summary>
    /// Reads the projects side by side, and gathers what they ask for in their order. Only calls of a name that some marked
    /// parameter, delegate or node's name can be reached by are bound, which spares most of the compiler's work.
    /// </summary>
    public static CodeMarks Read(string root, IEnumerable<string> projectFolders)
    {
        var projects = projectFolders.AsParallel().AsOrdered().Select(folder => Load(root, folder)).OfType<Project>().ToList();
        var called = projects.SelectMany(project => project.Owned).AsParallel().SelectMany(CalledNames).ToHashSet(StringComparer.Ordinal);
        var parts = projects.SelectMany(project => project.Owned.Select(tree => (project, tree))).AsParallel().AsOrdered()
            .Select(pair =>
            {
                var part = new CodeMarks { compilation = pair.project.Compilation, called = called };
                part.ReadTree(pair.project.Compilation.GetSemanticModel(pair.tree), pair.tree);
                return (pair.project, part);
            })
            .ToList();

        var all = new CodeMarks();
        foreach (var group in parts.GroupBy(pair => pair.project))
        {
            var project = new CodeMarks { compilation = group.Key.Compilation, called = called };
            foreach (var (_, part) in group)
                project.Add(part);
            project.FollowDelegates();
            all.Add(project);
        }

        all.FillTemplates(projects);
        return all;
    }

    /// <summary>
    /// Each call of a method whose parameter is part of a spelling fills that part in with what it hands over, which may be a
    /// parameter of its own in turn. A spelling that no call is found for keeps the part as "some text".
    /// </summary>
    void FillTemplates(List<Project> projects)
    {
        var open = Templates.ToList();
        Templates.Clear();
        for (var round = 0; round < 4 && open.Count > 0; round++)
        {
            var keys = open.SelectMany(template => template.Pieces).Select(piece => piece.Parameter).OfType<string>().ToHashSet(StringComparer.Ordinal);
            var names = keys.Select(MethodNameOf).ToHashSet(StringComparer.Ordinal);
            var calls = projects.SelectMany(project => project.Owned.Select(tree => (project, tree))).AsParallel().AsOrdered()
                .SelectMany(pair => CallsOf(pair.project.Compilation.GetSemanticModel(pair.tree), pair.tree, names, keys))
                .ToList();

            var next = new List<Spelling>();
            foreach (var template in open)
            {
                var key = template.Pieces.First(piece => piece.Parameter != null).Parameter!;
                var filled = calls.Where(call => call.Key == key).ToList();
                if (filled.Count == 0)
                    filled.Add((key, [new Piece("{…}", ".+", false)], template.File, template.Line));
                foreach (var (_, value, file, line) in filled)
                {
                    var pieces = template.Pieces.SelectMany(piece => piece.Parameter == key ? value : [piece]).ToList();
                    var spelling = new Spelling(template.Mark, pieces, file, line, template.Table);
                    if (pieces.Any(piece => piece.Parameter != null))
                        next.Add(spelling);
                    else
                        ListOf(template.Mark).Add(spelling);
                }
            }

            open = next;
        }

        foreach (var template in open)
        {
            var pieces = template.Pieces.Select(piece => piece.Parameter != null ? piece with { Parameter = null } : piece).ToList();
            ListOf(template.Mark).Add(new Spelling(template.Mark, pieces, template.File, template.Line, template.Table));
        }
    }

    /// <summary>What the calls in a file hand to the parameters of those keys.</summary>
    static IEnumerable<(string Key, List<Piece> Value, string File, int Line)> CallsOf(
        SemanticModel model, SyntaxTree tree, HashSet<string> names, HashSet<string> keys)
    {
        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            var name = node switch
            {
                InvocationExpressionSyntax invocation => NameOf(invocation.Expression),
                ObjectCreationExpressionSyntax creation => NameOf(creation.Type),
                _ => null,
            };
            if (name == null || !names.Contains(name))
                continue;
            var arguments = model.GetOperation(node) switch
            {
                IInvocationOperation invocation => invocation.Arguments,
                IObjectCreationOperation creation => creation.Arguments,
                _ => [],
            };
            foreach (var argument in arguments)
            {
                if (argument.Parameter is { } parameter && ParameterKey(parameter) is { } key && keys.Contains(key))
                    yield return (key, PiecesOrHole(argument.Value), tree.FilePath, LineOf(argument.Value.Syntax.GetLocation()));
            }
        }
    }

    sealed record Project(CSharpCompilation Compilation, List<SyntaxTree> Owned);

    /// <summary>
    /// One project folder as its last build compiled it, with the references, symbols and generated files that the build
    /// wrote down (Directory.Build.targets). A project that was never built is compiled against the libraries of this program.
    /// </summary>
    static Project? Load(string root, string projectFolder)
    {
        var folder = Path.Combine(root, projectFolder);
        if (!Directory.Exists(folder))
            return null;
        var assemblyName = Path.GetFileName(folder);
        var inputs = BuildInputs(folder);
        var parse = new CSharpParseOptions(LanguageVersion.Preview, preprocessorSymbols: inputs?.Defines);
        var own = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(folder, path)))
            .Select(Path.GetFullPath)
            .Order(StringComparer.Ordinal)
            .ToList();
        // Files added since the build are read too; files removed since are not.
        var sources = inputs == null ? own : [.. inputs.Sources.Where(File.Exists).Union(own, StringComparer.Ordinal)];
        var trees = sources
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), parse, Path.GetRelativePath(root, path).Replace('\\', '/')))
            .ToList();
        if (inputs == null)
            trees.Add(CSharpSyntaxTree.ParseText(ImplicitUsings, parse));
        var references = inputs?.References ?? Libraries.Value.Where(library =>
            !string.Equals(Path.GetFileNameWithoutExtension(((PortableExecutableReference)library).FilePath), assemblyName, StringComparison.Ordinal));
        var compilation = CSharpCompilation.Create(assemblyName, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable,
                allowUnsafe: inputs?.Unsafe ?? true));

        var owned = own.Select(path => Path.GetRelativePath(root, path).Replace('\\', '/')).ToHashSet(StringComparer.Ordinal);
        return new Project(compilation, [.. trees.Where(tree => owned.Contains(tree.FilePath))]);
    }

    /// <summary>
    /// The names by which a call can reach a mark: methods, constructors' types and delegates with a marked parameter, and
    /// delegates kept in a field, property or local, which a marked use of their parameter may turn out to need.
    /// </summary>
    static IEnumerable<string> CalledNames(SyntaxTree tree)
    {
        static bool Marked(BaseParameterListSyntax? parameters) => parameters != null && parameters.Parameters.Any(parameter =>
            parameter.AttributeLists.SelectMany(list => list.Attributes).Any(attribute =>
                attribute.Name.ToString() is var name && AllMarks.Any(mark => name == mark || name.EndsWith("." + mark, StringComparison.Ordinal))));

        static bool IsLambda(ExpressionSyntax? value) => value switch
        {
            ParenthesizedExpressionSyntax inner => IsLambda(inner.Expression),
            CastExpressionSyntax cast => IsLambda(cast.Expression),
            _ => value is LambdaExpressionSyntax or AnonymousMethodExpressionSyntax,
        };

        foreach (var node in tree.GetRoot().DescendantNodes())
        {
            var name = node switch
            {
                MethodDeclarationSyntax method when Marked(method.ParameterList) => method.Identifier.Text,
                LocalFunctionStatementSyntax function when Marked(function.ParameterList) => function.Identifier.Text,
                ConstructorDeclarationSyntax constructor when Marked(constructor.ParameterList) => constructor.Identifier.Text,
                TypeDeclarationSyntax type when Marked(type.ParameterList) => type.Identifier.Text,
                DelegateDeclarationSyntax type when Marked(type.ParameterList) => type.Identifier.Text,
                VariableDeclaratorSyntax variable when IsLambda(variable.Initializer?.Value) => variable.Identifier.Text,
                PropertyDeclarationSyntax property when IsLambda(property.Initializer?.Value ?? property.ExpressionBody?.Expression) =>
                    property.Identifier.Text,
                _ => null,
            };
            if (name != null)
                yield return name;
        }
    }

    /// <summary>True when the call may reach a mark, so that it is worth binding; always without the names.</summary>
    bool MayReachMark(SyntaxNode call)
    {
        if (called == null)
            return true;
        var name = call switch
        {
            InvocationExpressionSyntax invocation => NameOf(invocation.Expression),
            ObjectCreationExpressionSyntax creation => NameOf(creation.Type),
            PrimaryConstructorBaseTypeSyntax baseType => NameOf(baseType.Type),
            _ => null, // new(...), base(...) and this(...) do not say whom they call.
        };
        return name == null || called.Contains(name);
    }

    static string? NameOf(SyntaxNode expression) => expression switch
    {
        SimpleNameSyntax simple => simple.Identifier.Text,
        MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
        MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
        QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
        AliasQualifiedNameSyntax alias => alias.Name.Identifier.Text,
        _ => null,
    };

    void Add(CodeMarks part)
    {
        Spellings.AddRange(part.Spellings);
        GivenNames.AddRange(part.GivenNames);
        NodeKeyedSteps.UnionWith(part.NodeKeyedSteps);
        Findings.AddRange(part.Findings);
        Templates.AddRange(part.Templates);
        markedDelegates.AddRange(part.markedDelegates);
        delegateCalls.AddRange(part.delegateCalls);
    }

    CSharpCompilation? compilation;
    IReadOnlySet<string>? called;
    readonly HashSet<ISymbol> following = new(SymbolEqualityComparer.Default);

    // Within a project: the delegates, held in a field, property or local, whose parameters reach a mark; and their calls.
    readonly List<(ISymbol Holder, int Ordinal, string Mark, string Table)> markedDelegates = [];
    readonly List<(ISymbol Holder, ImmutableArray<IArgumentOperation> Arguments)> delegateCalls = [];

    void FollowDelegates()
    {
        // Following a call may mark a further delegate, which the loop then follows in turn.
        for (var next = 0; next < markedDelegates.Count; next++)
        {
            var (holder, ordinal, mark, table) = markedDelegates[next];
            foreach (var (_, arguments) in delegateCalls.Where(call => SymbolEqualityComparer.Default.Equals(call.Holder, holder)).ToList())
            {
                if (arguments.FirstOrDefault(argument => argument.Parameter?.Ordinal == ordinal) is { } argument)
                    Spell(mark, argument.Value, table);
            }
        }

        markedDelegates.Clear();
        delegateCalls.Clear();
    }

    /// <summary>What holds the lambda: the field, property or local that it is the value of.</summary>
    static ISymbol? HolderOf(IMethodSymbol lambda, SemanticModel? model)
    {
        var syntax = lambda.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax().Parent;
        while (syntax is ParenthesizedExpressionSyntax or CastExpressionSyntax)
            syntax = syntax.Parent;
        return (syntax, model) switch
        {
            ({ Parent: VariableDeclaratorSyntax declarator }, { } known) => known.GetDeclaredSymbol(declarator),
            ({ Parent: PropertyDeclarationSyntax property }, { } known) => known.GetDeclaredSymbol(property),
            _ => null,
        };
    }

    static ISymbol? HolderOf(IOperation? instance) => instance switch
    {
        IFieldReferenceOperation field => field.Field,
        IPropertyReferenceOperation property => property.Property,
        ILocalReferenceOperation local => local.Local,
        _ => null,
    };

    sealed record Inputs(List<string> Sources, List<MetadataReference> References, string[] Defines, bool Unsafe);

    static readonly Dictionary<string, MetadataReference> Loaded = new(StringComparer.Ordinal);

    /// <summary>What the latest build of the project wrote down, or null.</summary>
    static Inputs? BuildInputs(string folder)
    {
        var obj = Path.Combine(folder, "obj");
        if (!Directory.Exists(obj)
            || Directory.EnumerateFiles(obj, "lint.inputs", SearchOption.AllDirectories).MaxBy(File.GetLastWriteTimeUtc) is not { } file)
            return null;
        var lines = File.ReadAllLines(file).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2).ToList();
        IEnumerable<string> All(string kind) => lines.Where(pair => pair[0] == kind).Select(pair => pair[1]);

        var references = new List<MetadataReference>();
        lock (Loaded)
        {
            foreach (var path in All("reference").Where(File.Exists))
            {
                if (!Loaded.TryGetValue(path, out var reference))
                    Loaded[path] = reference = MetadataReference.CreateFromFile(path);
                references.Add(reference);
            }
        }

        return new Inputs([.. All("compile")], references,
            [.. All("define").SelectMany(defines => defines.Split(',', StringSplitOptions.RemoveEmptyEntries))],
            All("unsafe").Any(value => value.Equals("true", StringComparison.OrdinalIgnoreCase)));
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
                    if (MayReachMark(node) && model.GetOperation(node) is { } call)
                        ReadArguments(call);
                    break;
                case AssignmentExpressionSyntax { Left: var target } assignment when NameOf(target) == "Name":
                    if (model.GetOperation(assignment) is ISimpleAssignmentOperation
                        {
                            Target: IPropertyReferenceOperation { Property: { Name: "Name" } property },
                        } naming && IsNode(property.ContainingType))
                        Spell(NodeName, naming.Value);
                    break;
                case ClassDeclarationSyntax declaration:
                    if (model.GetDeclaredSymbol(declaration) is { } type && IsNode(type))
                        GivenNames.Add(new Spelling(NodeName, type.Name, tree.FilePath, LineOf(declaration.Identifier.GetLocation())));
                    break;
                case MethodDeclarationSyntax { ParameterList.Parameters.Count: > 0, AttributeLists.Count: > 0 } method:
                    if (model.GetDeclaredSymbol(method) is { } declared)
                        ReadCases(model, method, declared);
                    break;
                case EnumMemberDeclarationSyntax { AttributeLists.Count: > 0 } member:
                    if (model.GetDeclaredSymbol(member) is { ConstantValue: { } value } field
                        && field.GetAttributes().Any(attribute => IsMark(attribute, KeyNamesNode)))
                        NodeKeyedSteps.Add(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                    break;
            }
        }
    }

    /// <summary>The cases of a test theory hand their values to its parameters as a call would.</summary>
    void ReadCases(SemanticModel model, MethodDeclarationSyntax method, IMethodSymbol declared)
    {
        var cases = method.AttributeLists.SelectMany(list => list.Attributes)
            .Where(attribute => attribute.ArgumentList != null && model.GetTypeInfo(attribute).Type?.Name == "InlineDataAttribute");
        foreach (var (index, argument) in cases.SelectMany(attribute => attribute.ArgumentList!.Arguments.Index()))
        {
            if (index < declared.Parameters.Length && model.GetConstantValue(argument.Expression) is { HasValue: true, Value: string text })
            {
                foreach (var mark in Marks.Where(mark => HasMark(declared.Parameters[index], mark)))
                    ListOf(mark).Add(new Spelling(mark, text, method.SyntaxTree.FilePath, LineOf(argument.GetLocation())));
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
        if (call is IInvocationOperation { TargetMethod.MethodKind: MethodKind.DelegateInvoke, Instance: var instance }
            && HolderOf(instance) is { } holder)
            delegateCalls.Add((holder, arguments));
        var table = arguments.FirstOrDefault(argument => argument.Parameter is { } parameter && HasMark(parameter, TextTable))
            ?.Value.ConstantValue is { HasValue: true, Value: string named } ? named : BaseTable;
        foreach (var argument in arguments)
        {
            if (argument.Parameter is not { } parameter || argument.ArgumentKind == ArgumentKind.DefaultValue)
                continue;
            foreach (var mark in Marks.Where(mark => HasMark(parameter, mark)))
                Spell(mark, argument.Value, table);
        }
    }

    void Spell(string mark, IOperation value, string table = BaseTable)
    {
        var into = ListOf(mark);
        var line = LineOf(value.Syntax.GetLocation());
        var file = value.Syntax.SyntaxTree.FilePath;
        if (value.ConstantValue is { HasValue: true, Value: var constant })
        {
            if (constant is string text)
                into.Add(new Spelling(mark, text, file, line, table));
            return;
        }

        switch (value)
        {
            case IInterpolatedStringOperation or IBinaryOperation or IInvocationOperation when Pieces(value) is { } pieces:
                var spelling = new Spelling(mark, pieces, file, line, table);
                if (pieces.Any(piece => piece.Parameter != null))
                    Templates.Add(spelling);
                else
                    into.Add(spelling);
                break;
            case IConversionOperation conversion:
                Spell(mark, conversion.Operand, table);
                break;
            case IConditionalOperation conditional:
                Spell(mark, conditional.WhenTrue, table);
                if (conditional.WhenFalse != null)
                    Spell(mark, conditional.WhenFalse, table);
                break;
            case ICoalesceOperation coalesce:
                Spell(mark, coalesce.Value, table);
                Spell(mark, coalesce.WhenNull, table);
                break;
            case ISwitchExpressionOperation choice:
                foreach (var arm in choice.Arms)
                    Spell(mark, arm.Value, table);
                break;
            case IArrayCreationOperation { Initializer: { } items }:
                foreach (var item in items.ElementValues)
                    Spell(mark, item, table);
                break;
            case ICollectionExpressionOperation collection:
                foreach (var item in collection.Elements)
                    Spell(mark, item, table);
                break;
            case IParameterReferenceOperation { Parameter: var parameter }
                when !HasMark(parameter, mark) && parameter.ContainingSymbol is IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction } method:
                Findings.Add(new Finding(file, line,
                    $"'{parameter.Name}' of {method.Name} is passed on as a {Describe(mark)}: mark the parameter [{mark}]."));
                break;
            case IParameterReferenceOperation { Parameter: { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.AnonymousFunction } lambda } parameter }
                when !HasMark(parameter, mark):
                if (HolderOf(lambda, value.SemanticModel) is { } holder)
                    markedDelegates.Add((holder, parameter.Ordinal, mark, table));
                break;
            case ILocalReferenceOperation { Local: var local } when Definition(local) is { } initial:
                Spell(mark, initial, table);
                break;
            case IPropertyReferenceOperation { Property: var property } when Definition(property) is { } body:
                Spell(mark, body, table);
                break;
        }
    }

    /// <summary>
    /// The value of a local that is set where it is declared, or of a property that is one expression, such as a switch over
    /// its instance; null for anything else. A symbol already being followed is not followed again.
    /// </summary>
    IOperation? Definition(ISymbol symbol)
    {
        var expression = symbol.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() switch
        {
            VariableDeclaratorSyntax { Initializer.Value: var initial } => initial,
            PropertyDeclarationSyntax { ExpressionBody.Expression: var body } => body,
            _ => null,
        };
        if (expression == null || compilation == null || !following.Add(symbol))
            return null;
        var definition = compilation.GetSemanticModel(expression.SyntaxTree).GetOperation(expression);
        following.Remove(symbol);
        return definition;
    }

    /// <summary>A number is digits, a value of an enumeration one of its names, and anything else some text.</summary>
    static Piece Hole(IOperation value)
    {
        while (value is IConversionOperation { IsImplicit: true } conversion)
            value = conversion.Operand;
        if (value is IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } instance })
            value = instance;
        if (value is IParameterReferenceOperation { Parameter: { Type.SpecialType: SpecialType.System_String } parameter }
            && ParameterKey(parameter) is { } key)
            return new($"{{{parameter.Name}}}", ".+", false, key);
        return value.Type switch
        {
            INamedTypeSymbol { TypeKind: TypeKind.Enum } enumeration => new($"{{{enumeration.Name}}}",
                "(" + string.Join('|', enumeration.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue).Select(field => Regex.Escape(field.Name))) + ")", false),
            { SpecialType: >= SpecialType.System_SByte and <= SpecialType.System_UInt64 } => new("{number}", @"-?\d+", false),
            _ => new("{…}", ".+", false),
        };
    }

    /// <summary>The pieces of a text that is put together from parts, or null when the value is not one.</summary>
    static List<Piece>? Pieces(IOperation value) => value switch
    {
        { ConstantValue: { HasValue: true, Value: string text } } => [Piece.Of(text)],
        IConversionOperation { Type.SpecialType: SpecialType.System_String } conversion => Pieces(conversion.Operand),
        IInterpolatedStringOperation interpolated => [.. interpolated.Parts.SelectMany(part => part switch
        {
            IInterpolatedStringTextOperation text => [Piece.Of((string)text.Text.ConstantValue.Value!)],
            IInterpolationOperation { Expression: var hole } => PiecesOrHole(hole),
            _ => [],
        })],
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } sum =>
            [.. PiecesOrHole(sum.LeftOperand), .. PiecesOrHole(sum.RightOperand)],
        IInvocationOperation { TargetMethod.Name: "ToString", Instance: not null } => [Hole(value)],
        IInvocationOperation { TargetMethod.Name: "ToLowerInvariant", Instance: { } text } => Pieces(text)?.Select(Lower).ToList(),
        _ => null,
    };

    static Piece Lower(Piece piece) => piece.Fixed ? Piece.Of(piece.Shown.ToLowerInvariant()) : piece with { Pattern = piece.Pattern.ToLowerInvariant() };

    static List<Piece> PiecesOrHole(IOperation value) =>
        value.ConstantValue is { HasValue: true, Value: { } constant }
            ? [Piece.Of(Convert.ToString(constant, CultureInfo.InvariantCulture) ?? "")]
            : Pieces(value) ?? [Hole(value)];

    /// <summary>A parameter of a named method, the same in every project that sees it; null for a lambda's.</summary>
    static string? ParameterKey(IParameterSymbol parameter) =>
        parameter.ContainingSymbol is IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction } method
        && method.OriginalDefinition.GetDocumentationCommentId() is { } id
            ? $"{id}#{parameter.Ordinal}"
            : null;

    /// <summary>The name by which calls reach the method of a parameter key: a constructor's by its type.</summary>
    static string MethodNameOf(string key)
    {
        var id = key[..key.LastIndexOf('#')];
        var path = id[2..(id.IndexOf('(') is var open and >= 0 ? open : id.Length)];
        var name = path[(path.LastIndexOf('.') + 1)..];
        name = name.Split('`')[0];
        return name == "#ctor" ? path[..path.LastIndexOf('.')].Split('.')[^1].Split('`')[0] : name;
    }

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
