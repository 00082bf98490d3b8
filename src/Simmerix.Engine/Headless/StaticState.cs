using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Simmerix.Engine;

/// <summary>
/// Lets one process run game after game. It notes the first value of every static field of an assembly, and of every
/// object of ours or collection that those reach, and puts them all back in place. Nothing is listed by hand.
/// </summary>
[ProcessWide]
public sealed class StaticState
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Assembly, StaticState> Snapshots = new();

    private readonly Assembly assembly;
    private readonly List<Action> restorers = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    private StaticState(Assembly assembly)
    {
        this.assembly = assembly;
        var fields = assembly.GetTypes().Where(IsTracked).SelectMany(type => type.GetFields(Own | BindingFlags.Static))
            .Where(field => !field.IsLiteral).ToList();
        if (fields.Find(field => field.DeclaringType!.ContainsGenericParameters) is { } generic)
            throw new InvalidOperationException(
                $"{generic.DeclaringType}.{generic.Name}: a restart cannot reset a static field of a generic type.");

        // Initialisers may fill each other's collections, so all run before any value is noted.
        fields.ForEach(field => RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle));
        fields.ForEach(field => Note(field, null));
    }

    /// <summary>The first call for an assembly notes its state, so it must come before that state is used.</summary>
    public static void Reset(Assembly assembly) =>
        Snapshots.GetOrAdd(assembly, _ => new StaticState(assembly)).restorers.ForEach(restore => restore());

    // The compiler's own types hold only cached lambdas and constants.
    private static bool IsTracked(Type type) =>
        !type.IsDefined(typeof(ProcessWideAttribute)) && !type.FullName!.Contains('<') && !type.IsEnum;

    private void Note(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(owner, value));
        NoteContents(value);
    }

    private void NoteContents(object? value)
    {
        if (value is null or Delegate || !CanChange(value.GetType()) || !seen.Add(value))
            return;
        if (value is Array array)
        {
            var first = (Array)array.Clone();
            restorers.Add(() => Array.Copy(first, array, first.Length));
            if (!array.GetType().GetElementType()!.IsPrimitive)
                first.Cast<object>().ToList().ForEach(NoteContents);
            return;
        }

        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own | BindingFlags.Instance))
            {
                // A struct is restored whole by whatever holds it; only the objects it points to remain.
                if (type.IsValueType)
                    NoteContents(field.GetValue(value));
                else
                    Note(field, value);
            }
        }
    }

    private bool CanChange(Type type) =>
        !type.IsEnum && (type.IsArray || type.Assembly == assembly || type.Assembly == typeof(StaticState).Assembly
            || type == typeof(StringBuilder) || type.IsAssignableTo(typeof(ITuple))
            || type.Namespace is "System.Collections.Generic" or "System.Text.Json.Nodes");
}

/// <summary>Marks a class whose static fields belong to the process and outlive a restart of the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;
