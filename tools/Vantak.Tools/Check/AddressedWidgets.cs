using System.Globalization;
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
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach ((OpCode op, int token) in Instructions(method))
        {
            if (op.OperandType == OperandType.InlineString)
            {
                yield return method.Module.ResolveString(token);
            }
            else if (op.OperandType == OperandType.InlineMethod)
            {
                yield return method.Module.ResolveMethod(token, method.DeclaringType!.GetGenericArguments(), methodArguments)!;
            }
        }
    }

    /// <summary>
    /// The screen id that a view's own set-up stores, as a constant or from a field of the view; null when the set-up keeps the id
    /// of the template. The set-up runs only once the screen is awake, which a screen built for checking never is.
    /// </summary>
    public static int? SetUpId(AbstractView view)
    {
        for (Type? type = view.GetType(); type is not null && type != typeof(AbstractView); type = type.BaseType)
        {
            if (type.GetMethod("InitPanel", Declared, Type.EmptyTypes) is { } setUp && StoredId(setUp, view) is { } id)
            {
                return id;
            }
        }

        return null;
    }

    private static int? StoredId(MethodInfo setUp, AbstractView view)
    {
        Func<int>? value = null;
        foreach ((OpCode op, int operand) in Instructions(setUp))
        {
            FieldInfo? field = op.OperandType == OperandType.InlineField
                ? setUp.Module.ResolveField(operand, setUp.DeclaringType!.GetGenericArguments(), null)
                : null;
            if (op == OpCodes.Stfld && field?.Name == nameof(AbstractView.ViewIndex))
            {
                return value?.Invoke();
            }

            value = op == OpCodes.Ldfld && field is not null ? () => Convert.ToInt32(field.GetValue(view), CultureInfo.InvariantCulture)
                : ConstantOf(op, operand) is { } constant ? () => constant
                : value;
        }

        return null;
    }

    private static int? ConstantOf(OpCode op, int operand) => op.Value switch
    {
        _ when op == OpCodes.Ldc_I4 => operand,
        _ when op == OpCodes.Ldc_I4_S => (sbyte)operand,
        >= 0x15 and <= 0x1E => op.Value - OpCodes.Ldc_I4_0.Value,
        _ => null,
    };

    /// <summary>Each instruction of a method, with its operand read as an integer where it has one of up to four bytes.</summary>
    private static IEnumerable<(OpCode Op, int Operand)> Instructions(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int at = 0; at < code.Length;)
        {
            OpCode op = OpCodesByValue[code[at] == OpCodes.Prefix1.Value ? (short)((code[at] << 8) | code[at + 1]) : code[at]];
            at += op.Size;
            int size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 * (1 + BitConverter.ToInt32(code, at)),
                _ => 4,
            };
            int operand = size switch
            {
                1 => op.OperandType == OperandType.ShortInlineI ? (sbyte)code[at] : code[at],
                2 => BitConverter.ToInt16(code, at),
                4 => BitConverter.ToInt32(code, at),
                _ => 0,
            };
            yield return (op, operand);
            at += size;
        }
    }
}
