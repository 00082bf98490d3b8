using System.Reflection;
using System.Runtime.CompilerServices;
using Simmerix.Game;

namespace Simmerix.Desktop;

/// <summary>Does on spare cores, while the window opens, what would otherwise stall the first frames of each scene.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly TextBlock Sample =
        new("Aa [[ui/icons/coin]]", new TextStyle(20, Color.White), "Baloo2", null, default);

    // Faults are not reported from here: the game meets them again when it needs the same thing.
    public static void Start(ContentLibrary content)
    {
        Task.Run(() => Compile(typeof(Stage).Assembly, typeof(GameStart).Assembly));
        Task.Run(() => Preload.Read(content));
        Task.Run(() => new TextRasteriser(content).Rasterise(Sample, 1).Pixels.Dispose());
    }

    /// <summary>Makes on a worker the reads that a coming scene will make.</summary>
    public static void ReadAhead(Action read) => Task.Run(read);

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = from assembly in assemblies
                      from type in assembly.GetTypes()
                      where !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))
                      from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                      where method is { IsAbstract: false, ContainsGenericParameters: false }
                      select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
