/*
 * Reports interpolated strings and parse calls that depend on the current culture. Initialize
 * looks up the framework types once per compilation and hands them to two callbacks, one for each
 * interpolated string and one for each method call. The callbacks share no changing state, which
 * concurrent execution requires. Each check first rules out code that already names a provider,
 * and only then reports.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tidelark.Analyzers;

/// <summary>
/// Finds the culture-sensitive formatting and parsing that the framework's own rules miss: values formatted in an interpolated
/// string, and the parsing methods, <c>TryParse</c> among them, that have an overload taking a format provider.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class InvariantCultureAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// Off by default, as is the parsing rule: neither reports anything until a project's
    /// configuration gives it a severity.
    /// </summary>
    public static readonly DiagnosticDescriptor Interpolation = new(
        "TL0001",
        "Interpolation formats with the current culture",
        "'{0}' is formatted with the current culture: write string.Create(CultureInfo.InvariantCulture, $\"...\")",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: false);

    public static readonly DiagnosticDescriptor Parsing = new(
        "TL0002",
        "Parsing with the current culture",
        "'{0}' parses with the current culture: pass CultureInfo.InvariantCulture",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: false);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } = [Interpolation, Parsing];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var formattable = start.Compilation.GetTypeByMetadataName("System.IFormattable");
            var provider = start.Compilation.GetTypeByMetadataName("System.IFormatProvider");
            var guid = start.Compilation.GetTypeByMetadataName("System.Guid");
            // Guid may be missing, which only loses its exemption below, but neither check can
            // work without these two.
            if (formattable is null || provider is null)
                return;

            start.RegisterOperationAction(
                context => CheckInterpolation(context, (IInterpolatedStringOperation)context.Operation, formattable, provider, guid),
                OperationKind.InterpolatedString);
            start.RegisterOperationAction(
                context => CheckParsing(context, (IInvocationOperation)context.Operation, provider),
                OperationKind.Invocation);
        });
    }

    private static void CheckInterpolation(
        OperationAnalysisContext context, IInterpolatedStringOperation text, INamedTypeSymbol formattable,
        INamedTypeSymbol provider, INamedTypeSymbol? guid)
    {
        if (IsFormattedByCaller(text, formattable, provider))
            return;

        foreach (var part in text.Parts)
        {
            // Literal text is passed over, and so is a hole whose expression has no type, such as
            // a bare null.
            if (part is not IInterpolationOperation { Expression.Type: { } type } hole)
                continue;
            // Nullable itself does not implement IFormattable, so an int? would slip through
            // unless it were judged as an int.
            if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
                type = nullable.TypeArguments[0];
            // Enums, chars and Guids read the same in every culture, and a type that is not
            // IFormattable, such as string, ignores the provider.
            if (type.TypeKind == TypeKind.Enum || type.SpecialType == SpecialType.System_Char
                || SymbolEqualityComparer.Default.Equals(type, guid) || !type.AllInterfaces.Contains(formattable))
                continue;
            context.ReportDiagnostic(Diagnostic.Create(Interpolation, hole.Expression.Syntax.GetLocation(), hole.Expression.Syntax));
        }
    }

    // A format provider given to the handler, or a target that keeps the format for later, such as FormattableString.
    private static bool IsFormattedByCaller(IOperation text, INamedTypeSymbol formattable, INamedTypeSymbol provider)
    {
        switch (text.Parent)
        {
            case IConversionOperation { Type: { } target }:
                // An interpolation converted to FormattableString counts as formatted later, by
                // whoever receives it. One converted to object does not, as object implements no
                // interfaces.
                return target.SpecialType != SpecialType.System_String
                    && (SymbolEqualityComparer.Default.Equals(target, formattable) || target.AllInterfaces.Contains(formattable));
            case IInterpolatedStringHandlerCreationOperation { HandlerCreation: IObjectCreationOperation creation }:
                foreach (var argument in creation.Arguments)
                {
                    // In string.Create(CultureInfo.InvariantCulture, $"...") the provider reaches
                    // the handler's constructor as an argument. A constant of this type can only
                    // be null, which means the current culture, so it does not count.
                    if (SymbolEqualityComparer.Default.Equals(argument.Parameter?.Type, provider))
                        return !argument.Value.ConstantValue.HasValue;
                }

                return false;
            case IInterpolatedStringHandlerCreationOperation:
                // A handler that is not made by a plain constructor call gets the benefit of the
                // doubt.
                return true;
            default:
                return false;
        }
    }

    private static void CheckParsing(OperationAnalysisContext context, IInvocationOperation call, INamedTypeSymbol provider)
    {
        var method = call.TargetMethod;
        if (!method.IsStatic || method.Name is not ("Parse" or "TryParse") || TakesProvider(method, provider))
            return;

        // A call is reported only if its own type offers an overload with a provider, so that
        // there is something to change it to.
        foreach (var sibling in method.ContainingType.GetMembers(method.Name))
        {
            if (sibling is IMethodSymbol other && TakesProvider(other, provider))
            {
                context.ReportDiagnostic(Diagnostic.Create(Parsing, call.Syntax.GetLocation(), method.ToDisplayString()));
                // One match is enough: going on would report the same call once for each such
                // overload.
                return;
            }
        }
    }

    private static bool TakesProvider(IMethodSymbol method, INamedTypeSymbol provider)
    {
        foreach (var parameter in method.Parameters)
        {
            if (SymbolEqualityComparer.Default.Equals(parameter.Type, provider))
                return true;
        }

        return false;
    }
}
