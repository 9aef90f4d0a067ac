using System.Reflection;
using System.Reflection.Emit;

namespace Veltrane.Playtest.Texts;

/// <summary>Walks one compiled method with places on the stack in the stead of values, and notes every move.</summary>
/// <param name="flow">Told of each move, from a place or a string literal to a place.</param>
internal sealed class MethodTracer(MethodBase method, Action<object, object> flow)
{
    private readonly Stack<object> _stack = [];
    private readonly Dictionary<int, int> _depthAtTarget = [];

    public void Run()
    {
        var fallsThrough = true;
        foreach (var instruction in Instruction.ReadAll(method))
        {
            if (fallsThrough && _depthAtTarget.ContainsKey(instruction.Offset))
                JumpTo(instruction.Offset);
            if (!fallsThrough || _depthAtTarget.ContainsKey(instruction.Offset))
                ArriveAt(instruction.Offset);

            Execute(instruction);
            foreach (var target in instruction.Targets)
                JumpTo(target);
            fallsThrough = instruction.Code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
        }
    }

    // Where paths meet, each slot of the stack is one place that all of them flow into.
    private Place Meeting(int offset, int depth) => Place.In(method, $"stack {depth} at {offset}");

    private void JumpTo(int offset)
    {
        _depthAtTarget[offset] = _stack.Count;
        foreach (var (depth, value) in _stack.Reverse().Index())
            flow(value, Meeting(offset, depth));
    }

    private void ArriveAt(int offset)
    {
        _stack.Clear();
        for (var depth = 0; depth < _depthAtTarget.GetValueOrDefault(offset); depth++)
            _stack.Push(Meeting(offset, depth));
    }

    private void Execute(Instruction instruction)
    {
        var taken = Pop(SlotsOf(instruction.Code.StackBehaviourPop));
        switch (instruction.Family)
        {
            case "ldstr":
                _stack.Push(method.Module.ResolveString(instruction.Operand));
                break;
            case "ldarg" or "ldloc" or "ldloca" or "ldfld" or "ldsfld":
                _stack.Push(VariableOf(instruction));
                break;
            case "starg" or "stloc" or "stfld" or "stsfld":
                flow(taken[^1], VariableOf(instruction));
                break;
            case "stelem":
                flow(taken[^1], taken[0]);
                break;
            case "ldelem" or "castclass":
                _stack.Push(taken[0]);
                break;
            case "dup":
                _stack.Push(taken[0]);
                _stack.Push(taken[0]);
                break;
            case "ret":
                flow(Pop(1)[0], Place.Of(method));
                break;
            case "call" or "callvirt" or "newobj":
                Call((MethodBase)Resolve(instruction.Operand), instruction.Code == OpCodes.Newobj);
                break;
            case var _ when SlotsOf(instruction.Code.StackBehaviourPush) > 0:
                _stack.Push(new object());
                break;
        }
    }

    private void Call(MethodBase callee, bool creates)
    {
        var given = Pop(callee.GetParameters().Length);
        object[] arguments = callee.IsStatic ? given : [creates ? new object() : Pop(1)[0], .. given];
        var hasResult = callee is MethodInfo { ReturnType: var type } && type != typeof(void);
        var isCollectionCall = arguments.Length > 0 && IsOfCollection(callee);

        // A collection is one place with its items: what is put in flows to it, and what is taken out is itself.
        if (isCollectionCall && !hasResult)
            flow(arguments[^1], arguments[0]);
        foreach (var (index, value) in arguments.Index())
            flow(value, Place.Argument(callee, index));
        if (creates || hasResult)
            _stack.Push(isCollectionCall ? arguments[0] : Place.Of(callee));
    }

    // The compiler's own read-only lists have names that begin so.
    private static bool IsOfCollection(MethodBase callee) =>
        $"{callee.DeclaringType}" is var name && (name.StartsWith("System.Collections.") || name.StartsWith("<>z__"));

    private Place VariableOf(Instruction instruction) => instruction.Family[2..] switch
    {
        "arg" => Place.Argument(method, instruction.Operand),
        "loc" or "loca" => Place.In(method, $"local {instruction.Operand}"),
        _ => Place.Of(Resolve(instruction.Operand)),
    };

    private MemberInfo Resolve(int token) => method.Module.ResolveMember(
        token, method.DeclaringType!.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null)!;

    // A catch block begins with an exception that no instruction has pushed.
    private object[] Pop(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _stack.TryPop(out var value) ? value : new object()).Reverse()];

    // The names list the slots: Popref_popi_pop1 takes three.
    private static int SlotsOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 or StackBehaviour.Varpop ? 0 : $"{behaviour}".Split('_').Length;
}
