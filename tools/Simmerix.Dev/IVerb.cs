namespace Simmerix.Dev;

/// <summary>A verb of dev.sh. Every class that implements this is found by itself.</summary>
public interface IVerb
{
    /// <summary>The verb and its arguments as the help shows them, such as "sheet NAME OUT.png".</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}
