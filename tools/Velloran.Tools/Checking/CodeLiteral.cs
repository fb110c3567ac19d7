using System.Reflection;
using System.Reflection.Emit;

namespace Lumvane.Velloran.Tools;

/// <summary>
/// A string written in compiled code, with the class it is in, the method that it is handed straight to, if any, and the parameter of
/// the next call that takes it when only plain loads come between, as in <c>view.Play(Track, "blink", loop: true)</c>.
/// </summary>
public sealed record CodeLiteral(string Text, Type Owner, MethodBase? PassedTo, ParameterInfo? Argument = null)
{
    private const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<CodeLiteral> In(IEnumerable<Type> types) =>
        types.SelectMany(type => type.GetMembers(Everything)).OfType<MethodBase>().SelectMany(In);

    private static IEnumerable<CodeLiteral> In(MethodBase method)
    {
        var owner = method.DeclaringType!;
        var steps = Instructions(method.GetMethodBody()?.GetILAsByteArray() ?? []).ToList();
        foreach (var (index, step) in steps.Index().Where(entry => entry.Item.Code == OpCodes.Ldstr))
        {
            var next = steps[index + 1];
            var callee = next.Code == OpCodes.Call
                ? method.Module.ResolveMethod(
                    next.Operand, owner.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)
                : null;
            yield return new CodeLiteral(method.Module.ResolveString(step.Operand), Outermost(owner), callee, ArgumentOf(method, steps, index));
        }
    }

    // Counts what is pushed after the literal until the next call: the literal is that many places from the end of its arguments.
    private static ParameterInfo? ArgumentOf(MethodBase method, List<(OpCode Code, int Operand)> steps, int literal)
    {
        int pushed = 1;
        foreach (var (code, operand) in steps.Skip(literal + 1))
        {
            if (code == OpCodes.Call || code == OpCodes.Callvirt)
            {
                var callee = method.Module.ResolveMethod(operand, method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null)!;
                var parameters = callee.GetParameters();
                return pushed <= parameters.Length ? parameters[^pushed] : null;
            }

            if (code.FlowControl != FlowControl.Next || code.StackBehaviourPop != StackBehaviour.Pop0 && code != OpCodes.Ldfld)
                return null;

            pushed += code.StackBehaviourPush == StackBehaviour.Push0 || code == OpCodes.Ldfld ? 0 : 1;
        }

        return null;
    }

    /// <summary>Every place where a bare null is handed on as the last argument of a call or a constructor.</summary>
    public static IEnumerable<(Type Owner, MethodBase Callee)> NullsPassedLast(IEnumerable<Type> types) =>
        from method in types.SelectMany(type => type.GetMembers(Everything)).OfType<MethodBase>()
        let steps = Instructions(method.GetMethodBody()?.GetILAsByteArray() ?? []).ToList()
        from pair in steps.Zip(steps.Skip(1))
        where pair.First.Code == OpCodes.Ldnull && (pair.Second.Code == OpCodes.Newobj || pair.Second.Code == OpCodes.Call || pair.Second.Code == OpCodes.Callvirt)
        select (Outermost(method.DeclaringType!), method.Module.ResolveMethod(pair.Second.Operand,
            method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)!);

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static IEnumerable<(OpCode Code, int Operand)> Instructions(byte[] body)
    {
        for (var position = 0; position < body.Length;)
        {
            var code = Codes[body[position] == OpCodes.Prefix1.Value ? (short)(body[position] << 8 | body[position + 1]) : body[position]];
            position += code.Size;
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, position),
                _ => 4,
            };
            yield return (code, size == 4 ? BitConverter.ToInt32(body, position) : 0);
            position += size;
        }
    }
}
