using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Simmerix.Game;

namespace Simmerix.Desktop;

/// <summary>Does on spare cores, while the window opens, what would otherwise stall the first frames of each scene.</summary>
public static class WarmUp
{
    private static readonly TextBlock Sample =
        new("Aa [[ui/icons/coin]]", new TextStyle(20, Color.White), "Baloo2", null, default);

    // Faults are not reported from here: the game meets them again when it needs the same thing.
    public static void Start(ContentLibrary content)
    {
        Task.Run(() => new Compiler().Compile(typeof(Stage).Assembly, typeof(GameStart).Assembly));
        Task.Run(() => Preload.Read(content));
        Task.Run(() => new TextRasteriser(content).Rasterise(Sample, 1).Pixels.Dispose());
    }

    /// <summary>Makes on a worker the reads that a coming scene will make.</summary>
    public static void ReadAhead(Action read) => Task.Run(read);
}

/// <summary>
/// Compiles what the game's code needs before it first runs. The game's own methods are compiled ahead of time, but code
/// over value types, such as a dictionary keyed by one of the game's enums, exists only once something names that type:
/// it is found by following the calls from the game's own methods. What they call directly is compiled; the types that it
/// needs in turn, a few calls deeper, are only loaded, which costs far less memory than compiling all that might run.
/// </summary>
internal sealed class Compiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const int CompiledDepth = 1;

    // Deep enough for the collections and queries that the game uses, shallow enough to stay out of the runtime's insides.
    private const int Depth = 3;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly HashSet<MethodBase> visited = [];
    private readonly HashSet<Type> opened = [];
    private readonly Queue<(MethodBase Method, int Depth)> waiting = new();
    private Assembly[] assemblies = [];

    public void Compile(params Assembly[] assemblies)
    {
        this.assemblies = assemblies;
        var methods = from assembly in assemblies
                      from type in assembly.GetTypes()
                      where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
                      from method in MethodsOf(type)
                      select method;
        foreach (var method in methods)
            Visit(method, 0);
        while (waiting.TryDequeue(out var next))
            Visit(next.Method, next.Depth);
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });

    private void Visit(MethodBase method, int depth)
    {
        if (!visited.Add(method))
            return;
        try
        {
            // The game's own methods came compiled ahead of time; only the code that they call over its value types did not.
            if (depth is > 0 and <= CompiledDepth)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, InstantiationOf(method));
        }
        catch (Exception)
        {
            // Some methods cannot be compiled alone, such as those that the runtime provides itself.
            return;
        }

        if (depth < Depth)
        {
            foreach (var callee in CalleesOf(method))
                Enlist(callee, depth + 1);
        }
    }

    private void Enlist(MethodBase callee, int depth)
    {
        if (callee.ContainsGenericParameters || !IsOverValueTypes(callee))
            return;
        waiting.Enqueue((callee, depth));
        // What is made is called through its interfaces too, which the calls alone do not show. The runtime compiles
        // those methods only at their first call, but the types that they use can be loaded here.
        if (callee is ConstructorInfo { DeclaringType: { } type } && opened.Add(type))
        {
            foreach (var method in MethodsOf(type).Where(method => method.IsVirtual))
                waiting.Enqueue((method, depth));
        }
    }

    // Code over reference types is shared, and the runtime's code over its own types came compiled with it.
    private bool IsOverValueTypes(MethodBase method) =>
        (method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Concat(method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [])
            .Any(type => type.IsValueType && IsOurs(type));

    private bool IsOurs(Type type) =>
        assemblies.Contains(type.Assembly) || (type.IsGenericType && type.GetGenericArguments().Any(IsOurs));

    private static RuntimeTypeHandle[]? InstantiationOf(MethodBase method)
    {
        if (!method.IsGenericMethod && method.DeclaringType is not { IsGenericType: true })
            return null;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return [.. typeArguments.Concat(methodArguments).Select(type => type.TypeHandle)];
    }

    private static List<MethodBase> CalleesOf(MethodBase method)
    {
        var callees = new List<MethodBase>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return callees;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[++at]) : il[at];
            at++;
            if (!Codes.TryGetValue(value, out var code))
                break;
            if (code.OperandType == OperandType.InlineMethod && at + 4 <= il.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } callee)
                        callees.Add(callee);
                }
                catch (Exception)
                {
                    // A call that cannot be resolved here is compiled when it is first made.
                }
            }

            at += OperandLength(code.OperandType, il, at);
        }

        return callees;
    }

    private static int OperandLength(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (at + 4 <= il.Length ? 4 * BitConverter.ToInt32(il, at) : 0),
        _ => 4,
    };
}
