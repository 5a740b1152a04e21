using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Vantak.Tools;

/// <summary>A class of the game, the widget names in its compiled code, and the screens in which it can look them up.</summary>
internal sealed partial record AddressedWidgets(Type Owner, HashSet<string> Names, HashSet<Type> Screens)
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>A class reaches the screen that it is the view or presenter of, and every screen whose view operations it calls.</summary>
    public static IEnumerable<AddressedWidgets> InGame(IReadOnlyList<Type> screens)
    {
        Dictionary<Type, Type> screenOf = [];
        foreach (Type screen in screens)
        {
            Type viewBase = ViewBaseOf(screen);
            screenOf[screen] = screenOf[viewBase] = screenOf[viewBase.GenericTypeArguments[0]] = screen;
        }

        foreach (IGrouping<Type, Type> owner in typeof(AbstractView).Assembly.GetTypes().GroupBy(Outermost))
        {
            List<object> operands = [.. owner.SelectMany(MethodsOf).SelectMany(OperandsOf)];
            IEnumerable<Type> reached = operands.OfType<MethodBase>().Select(called => called.DeclaringType!)
                .Where(type => type.IsGenericType).Append(owner.Key);
            var found = new AddressedWidgets(
                owner.Key,
                [.. operands.OfType<string>().Where(text => WidgetName().IsMatch(text))],
                [.. reached.Select(screenOf.GetValueOrDefault).OfType<Type>()]);
            if (found.Screens.Count > 0)
            {
                yield return found;
            }
        }
    }

    /// <summary>The closed generic base of a view; its type arguments are the presenter and the action list.</summary>
    public static Type ViewBaseOf(Type view) =>
        view.IsGenericType && view.GetGenericTypeDefinition() == typeof(ViewBase<,>) ? view : ViewBaseOf(view.BaseType!);

    [GeneratedRegex("^(btn|txt|img|input|tou|[mM]odule|[pP]anel|[pP]art)[A-Z0-9][A-Za-z0-9]*$")]
    private static partial Regex WidgetName();

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<MethodBase> MethodsOf(Type type) => [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];

    /// <summary>The texts that a method loads and the methods that it calls.</summary>
    private static IEnumerable<object> OperandsOf(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            OpCode op = OpCodesByValue[code[at] == OpCodes.Prefix1.Value ? (short)((code[at] << 8) | code[at + 1]) : code[at]];
            at += op.Size;
            if (op.OperandType == OperandType.InlineString)
            {
                yield return method.Module.ResolveString(BitConverter.ToInt32(code, at));
            }
            else if (op.OperandType == OperandType.InlineMethod)
            {
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(code, at), method.DeclaringType!.GetGenericArguments(), methodArguments)!;
            }

            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 * (1 + BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }
    }
}
