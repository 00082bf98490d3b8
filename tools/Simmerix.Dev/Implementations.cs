namespace Simmerix.Dev;

public static class Implementations
{
    /// <summary>One of each class of this tool that implements the interface, in order of name.</summary>
    public static List<T> Of<T>() =>
    [
        .. typeof(Implementations).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
