namespace Simmerix.Server;

/// <summary>Ends a request with an error answer, undoing whatever it had changed.</summary>
internal sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static Refusal Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal TooLarge(string reason) => new(StatusCodes.Status413PayloadTooLarge, reason);

    /// <summary>The request was fine and may succeed later.</summary>
    public static Refusal Unavailable(string reason) => new(StatusCodes.Status503ServiceUnavailable, reason);

    public static JsonObject Answer(int code, string reason) =>
        new() { ["Result"] = "Error", ["Code"] = code, ["Error"] = reason };
}
