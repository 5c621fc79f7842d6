/*
 * Builds one Roslyn compilation from the project sources, records for each declared symbol the
 * expressions that flow into it, and answers queries by walking those records backwards. The
 * constructor does the whole collecting pass: Read finds the operation trees, Note picks out
 * operations that hand a value on, and Feed files the value in `sources` under the receiver's
 * place of declaration. Reaching then starts from a method's first parameter, and the ValuesOf
 * overloads alternate between symbols and expressions until they meet a constant or something
 * unknown. Patterns without a letter, such as a bare "*", are dropped from its answer.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Operations;

namespace Quillmere.Game.Tests;

/// <summary>
/// Reads the sources under "src", and works out which strings can reach a parameter by following arguments,
/// assignments and results backwards. A part that it cannot know, such as a number or something from a file, is "*".
/// </summary>
internal sealed class StringFlow
{
    private const string Unknown = "*";

    /// <summary>
    /// The build writes its implicit usings to obj, which is skipped below, so they are supplied
    /// here as one more syntax tree. Without them, names that rely on them would not bind, and
    /// their operations would carry no symbols.
    /// </summary>
    private const string Usings = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;
        global using System.Numerics; global using Quillmere.Engine;
        """;

    private readonly CSharpCompilation compilation;

    // By the place of declaration, which a record's parameter shares with its property.
    private readonly Dictionary<Location, List<IOperation>> sources = [];

    public StringFlow()
    {
        // The path is split into folders, so that a folder called exactly "obj" is left out, but
        // not a file or folder that merely has those letters in its name.
        var files = ((string[])["Quillmere.Engine", "Quillmere.Game", "Quillmere.Desktop"])
            .SelectMany(project => Content.List($"../src/{project}", "*.cs"))
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Contains("obj"));
        // The runtime's own list of loaded platform assemblies serves as references. The Quillmere
        // ones are taken out because the same types are compiled from source here, and PlaceOf
        // accepts just symbols that have a place in source.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Quillmere", StringComparison.Ordinal));
        compilation = CSharpCompilation.Create(
            "Sources",
            files.Select(File.ReadAllText).Append(Usings).Select(text => CSharpSyntaxTree.ParseText(text)),
            libraries.Select(path => MetadataReference.CreateFromFile(path)));
        foreach (var tree in compilation.SyntaxTrees)
            Read(compilation.GetSemanticModel(tree), tree.GetRoot());
    }

    /// <summary>Every string that is written out in the sources.</summary>
    public HashSet<string> Literals { get; } = [];

    /// <summary>What the first parameters of these methods can be given, as far as any of it is known.</summary>
    public IEnumerable<string> Reaching(Type type, params string[] methods) =>
        methods.Select(name => (IMethodSymbol)compilation.GetTypeByMetadataName(type.FullName!)!.GetMembers(name).Single())
            .SelectMany(method => ValuesOf(method.Parameters[0], []))
            .Where(pattern => pattern.Any(char.IsLetter));

    /// <summary>
    /// Descends until a node has an operation, since namespaces and type declarations have none. It
    /// stops there, because DescendantsAndSelf already covers everything below; going on through
    /// the child nodes would record the same values again.
    /// </summary>
    private void Read(SemanticModel model, SyntaxNode syntax)
    {
        if (model.GetOperation(syntax) is not { } code)
        {
            foreach (var child in syntax.ChildNodes())
                Read(model, child);
            return;
        }

        foreach (var operation in code.DescendantsAndSelf())
            Note(operation, model);
    }

    private void Note(IOperation operation, SemanticModel model)
    {
        switch (operation)
        {
            // The fixed pieces of an interpolated string are literals as well, so $"a{x}b" adds
            // "a" and "b".
            case ILiteralOperation { ConstantValue.Value: string text }:
                Literals.Add(text);
                break;
            case IArgumentOperation argument:
                Feed(argument.Parameter, argument.Value);
                break;
            // A user-defined conversion has no argument operation of its own, so its operand is
            // fed to the operator's parameter by hand.
            case IConversionOperation { OperatorMethod: { } conversion } converted:
                Feed(conversion.Parameters[0], converted.Operand);
                break;
            case IAssignmentOperation assignment:
                Assign(assignment.Target, assignment.Value);
                break;
            // The loop variable is given the whole collection, which works because ValuesOf lets a
            // list stand for any of its elements.
            case IVariableDeclaratorOperation { Parent: IForEachLoopOperation loop } variable:
                Feed(variable.Symbol, loop.Collection);
                break;
            case IVariableDeclaratorOperation { Initializer: { } start } variable:
                Feed(variable.Symbol, start.Value);
                break;
            case IFieldInitializerOperation field:
                Feed(field.InitializedFields[0], field.Value);
                break;
            case IPropertyInitializerOperation property:
                Feed(property.InitializedProperties[0], property.Value);
                break;
            case IReturnOperation { ReturnedValue: { } result }:
                // Inside a getter the enclosing symbol is the accessor, while code that reads the
                // property refers to the property itself. Filing the result under AssociatedSymbol
                // lets the two meet.
                var owner = model.GetEnclosingSymbol(result.Syntax.SpanStart);
                Feed((owner as IMethodSymbol)?.AssociatedSymbol ?? owner, result);
                break;
        }
    }

    /// <summary>
    /// Takes deconstructions apart, so that (a, b) = (x, y) feeds x to a and y to b, after peeling
    /// off a declaration or a conversion around the tuple. A tuple that comes whole from a call
    /// ends in the last branch, where SymbolOf gives null and nothing is recorded.
    /// </summary>
    private void Assign(IOperation target, IOperation value)
    {
        if (target is IDeclarationExpressionOperation declared)
            Assign(declared.Expression, value);
        else if (target is ITupleOperation && value is IConversionOperation converted)
            Assign(target, converted.Operand);
        else if (target is ITupleOperation targets && value is ITupleOperation values)
            targets.Elements.Zip(values.Elements).ToList().ForEach(pair => Assign(pair.First, pair.Second));
        else
            Feed(SymbolOf(target), value);
    }

    /// <summary>
    /// Values pile up and do not replace each other, so the order of assignments in the program
    /// plays no part. A symbol without a place in source, such as a library method's parameter, is
    /// passed over.
    /// </summary>
    private void Feed(ISymbol? symbol, IOperation value)
    {
        if (PlaceOf(symbol) is { } place && !sources.TryAdd(place, [value]))
            sources[place].Add(value);
    }

    // Nodes and sprites all share one property for their names, so it says nothing about any one of them.
    private static Location? PlaceOf(ISymbol? symbol) =>
        symbol is { Name: "Name", ContainingType.Name: nameof(Node) or nameof(Sprite) }
            ? null
            : symbol?.OriginalDefinition.Locations.FirstOrDefault(place => place.IsInSource);

    /// <summary>
    /// Names the declaration whose recorded values answer for an expression; for a call that is the
    /// method, under which its results are filed. A null here becomes "*" in ValuesOf.
    /// </summary>
    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation parameter => parameter.Parameter,
        ILocalReferenceOperation local => local.Local,
        IMemberReferenceOperation member => member.Member,
        IInvocationOperation call => call.TargetMethod,
        _ => null,
    };

    /// <summary>
    /// The trail holds the places on the current path. One that comes round again yields nothing
    /// rather than "*", as a circle adds no new string: with a = b, b = a and a = "x", asking for a
    /// gives just "x". A symbol with nothing recorded is unknown.
    /// </summary>
    private List<string> ValuesOf(ISymbol? symbol, Location[] trail) =>
        PlaceOf(symbol) is not { } place || !sources.TryGetValue(place, out var values) ? [Unknown]
        : trail.Contains(place) ? []
        : ValuesOf(values, [.. trail, place]);

    private List<string> ValuesOf(IEnumerable<IOperation?> choices, Location[] trail) =>
        [.. choices.SelectMany(choice => ValuesOf(choice, trail)).Distinct()];

    // A list counts as any of its elements.
    private List<string> ValuesOf(IOperation? value, Location[] trail) => value switch
    {
        null or { ConstantValue: { HasValue: true, Value: null } } => [],
        // An empty string mostly stands in for what a file will bring.
        { ConstantValue.Value: string text } => [text == "" ? Unknown : text],
        { Type.IsValueType: true, Type.Name: not nameof(ReadOnlySpan<>) } => [Unknown],
        IConversionOperation converted => ValuesOf(converted.Operand, trail),
        IConditionalOperation choice => ValuesOf([choice.WhenTrue, choice.WhenFalse], trail),
        ICoalesceOperation choice => ValuesOf([choice.Value, choice.WhenNull], trail),
        ISwitchExpressionOperation choice => ValuesOf(choice.Arms.Select(arm => arm.Value), trail),
        ICollectionExpressionOperation list => ValuesOf(list.Elements, trail),
        IArrayCreationOperation { Initializer: { } list } => ValuesOf(list.ElementValues, trail),
        IArrayElementReferenceOperation element => ValuesOf(element.ArrayReference, trail),
        IPropertyReferenceOperation { Property.IsIndexer: true } element => ValuesOf(element.Instance, trail),
        IInterpolatedStringTextOperation text => ValuesOf(text.Text, trail),
        IInterpolationOperation hole => ValuesOf(hole.Expression, trail),
        IInterpolatedStringOperation text => Joined(text.Parts, trail),
        IBinaryOperation sum => Joined([sum.LeftOperand, sum.RightOperand], trail),
        _ => ValuesOf(SymbolOf(value), trail),
    };

    /// <summary>
    /// Builds every combination of the parts' values: "a" or "b" followed by "1" or "2" gives a1,
    /// b1, a2, b2. The seed is one empty string, since an empty list would stay empty; for the same
    /// reason a part without any values empties the whole result.
    /// </summary>
    private List<string> Joined(IEnumerable<IOperation> parts, Location[] trail) =>
        parts.Aggregate(
            new List<string> { "" },
            (starts, part) => [.. ValuesOf(part, trail).SelectMany(_ => starts, (end, start) => start + end)]);
}
